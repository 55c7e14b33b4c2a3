namespace Lorvane.Lua;

/// <summary>What a script sees of a C# event.</summary>
public sealed class LuaEvent<THandler>(Action<THandler> add, Action<THandler> remove) where THandler : Delegate
{
    /// <summary>Adds a function to the C# event.</summary>
    public void AddListener(THandler listener) => add(listener);

    /// <summary>Removes a function from the C# event; the same Lua function gives an equal delegate.</summary>
    public void RemoveListener(THandler listener) => remove(listener);
}
