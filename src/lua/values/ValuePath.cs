using System.Globalization;

namespace Lorvane.Lua;

/// <summary>How far into nested tables a codec has gone, so that its errors can name the value at fault.</summary>
/// <remarks>Steps are not left when an exception passes, and cost no text until one does.</remarks>
internal sealed class ValuePath(LuaStack stack, string root)
{
    private const int StepsShown = 12;

    private readonly List<(string? Name, int KeySlot, long Index)> steps = [];

    public void EnterField(string name) => steps.Add((name, 0, 0));

    public void EnterItem(long index) => steps.Add((null, 0, index));

    /// <summary>The key must stay in its slot until the step is left.</summary>
    public void EnterKey(int slot) => steps.Add((null, stack.Absolute(slot), 0));

    public void Leave() => steps.RemoveAt(steps.Count - 1);

    public LuaException Locate(LuaException error)
    {
        string path = string.Concat(steps.Take(StepsShown).Select(step => step switch
        {
            { Name: { } name } => "." + name,
            { KeySlot: 0 } => string.Create(CultureInfo.InvariantCulture, $"[{step.Index}]"),
            _ when stack.TypeAt(step.KeySlot) == LuaType.Text => "." + stack.Get<string>(step.KeySlot),
            _ => $"[{TableKey.At(stack, step.KeySlot)}]",
        }));
        return new LuaException($"{root}{path}{(steps.Count > StepsShown ? "..." : "")}: {error.Message}");
    }
}
