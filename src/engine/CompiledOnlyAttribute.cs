namespace Lorvane.Engine;

/// <summary>
/// Marks a public member that only compiled code may use, such as one that is generic or takes a span.
/// </summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class CompiledOnlyAttribute : Attribute;
