namespace Lorvane.Lua;

/// <summary>What a script sees of a C# event.</summary>
public sealed class LuaEvent<THandler>(Action<THandler> add, Action<THandler> remove) where THandler : Delegate
{
    public void AddListener(THandler listener) => add(listener);

    public void RemoveListener(THandler listener) => remove(listener);
}
