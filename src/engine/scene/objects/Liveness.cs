using System.Diagnostics.CodeAnalysis;

namespace Lorvane.Engine.Scene;

/// <summary>Lets a destroyed object be treated like a missing one.</summary>
public static class Liveness
{
    /// <summary>The object while it is alive, otherwise null: <c>target.IfAlive()?.SetActive(false)</c>.</summary>
    public static T? IfAlive<T>(this T? candidate)
        where T : EngineObject => candidate is { IsAlive: true } ? candidate : null;

    public static bool Exists([NotNullWhen(true)] this EngineObject? candidate) => candidate is { IsAlive: true };
}
