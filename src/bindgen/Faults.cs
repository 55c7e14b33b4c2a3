/*
 * Builds the generator's diagnostic descriptors through one helper, which gives them a common
 * category and makes each an error.
 */
using Microsoft.CodeAnalysis;

namespace Lorvane.Bindgen;

/// <summary>The build errors that the generator reports.</summary>
internal static class Faults
{
    /// <summary>
    /// The second argument is the text from Symbols.Obstacle, which must read on after "because",
    /// as "it is generic" does.
    /// </summary>
    public static readonly DiagnosticDescriptor Unbindable = Error(
        "LUA001", "Member cannot be bound", "Scripts cannot use '{0}' because {1}; mark it hidden");

    public static readonly DiagnosticDescriptor PathTaken = Error(
        "LUA002", "Path is taken", "'{0}' and '{1}' would both be CS.{2}");

    public static readonly DiagnosticDescriptor UnknownMember = Error(
        "LUA003", "No such member", "'{0}' has no member '{1}'");

    private static DiagnosticDescriptor Error(string id, string title, string message) =>
        new(id, title, message, "Lua", DiagnosticSeverity.Error, isEnabledByDefault: true);
}
