namespace Lorvane.Engine.Scene;

/// <summary>A component that takes the messages sent to its object by <see cref="Scenes.SendMessage"/>.</summary>
public interface IMessageReceiver
{
    /// <returns>Whether this component knows the message.</returns>
    bool Receive(string message, string argument);
}
