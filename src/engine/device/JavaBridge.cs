namespace Lorvane.Engine.Device;

/// <summary>
/// The way to a phone's Java side. A desktop has none, so every call throws a
/// <see cref="PlatformNotSupportedException"/> for the caller to log. Answers come as messages to a named object.
/// </summary>
public static class JavaBridge
{
    /// <summary>Calls a method of the current activity.</summary>
    public static object? CallActivity(string method, params object?[] arguments) => throw NoActivity(method);

    /// <summary>Calls a static method that takes the current activity before <paramref name="arguments"/>.</summary>
    public static object? CallWithActivity(string className, string method, params object?[] arguments) =>
        throw NoActivity($"{className}.{method}");

    private static PlatformNotSupportedException NoActivity(string method) =>
        new($"'{method}' cannot be called: this device has no Android activity.");
}
