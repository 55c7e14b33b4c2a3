namespace Lorvane.Engine.Scene;

/// <summary>Listeners that the code that owns them can sort out, whatever their type.</summary>
public interface IListenerList
{
    /// <summary>Removes the listeners that match, and keeps the order of the rest.</summary>
    void RemoveListeners(Predicate<Delegate> match);
}
