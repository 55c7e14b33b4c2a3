namespace Lorvane.Engine;

/// <summary>The application cannot start; the message is one line that tells the user what to do about it.</summary>
public sealed class StartupException(string message) : Exception(message);
