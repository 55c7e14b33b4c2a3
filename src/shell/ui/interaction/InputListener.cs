using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.UI;

/// <summary>Calls the listeners of each key that goes down, the newest first, while it is in the scene.</summary>
[LuaExport]
public sealed class InputListener : Behaviour
{
    private static readonly List<Item> _items = [];

    static InputListener() => ProcessState.OnReset(_items.Clear);

    /// <summary>
    /// Calls the function whenever the key is pressed, once for each time it was added. Keys are numbered as in
    /// `CS.Engine.Key`.
    /// </summary>
    public static void AddKeyCodeListener(int key, Action? callback) => _items.Add(new Item(key, callback));

    /// <summary>Stops every call of the function for the key.</summary>
    public static void RemoveKeyCodeListener(int key, Action? callback) =>
        _items.RemoveAll(new Item(key, callback).Equals);

    protected override void Update()
    {
        // Callbacks may change the list: one that is added waits for the next press, and one removed is not called.
        using var due = new ScratchList<Item>();
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (Input.WasKeyPressed((Key)_items[i].KeyCode))
                due.Items.Add(_items[i]);
        }

        foreach (Item item in due)
        {
            try
            {
                if (_items.Contains(item))
                    item.CallBack?.Invoke();
            }
            catch (Exception error)
            {
                Logger.LogError(error.Message);
            }
        }
    }

    private readonly record struct Item(int KeyCode, Action? CallBack);
}
