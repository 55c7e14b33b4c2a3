using System.Runtime.CompilerServices;

namespace Lorvane.Lua;

/// <summary>The overloads behind one script-visible function; the first of the best-suited ones is called.</summary>
internal sealed class MethodGroup : Callback
{
    private readonly string name;
    private readonly Overload[] overloads;
    private readonly Type? receiver;
    private readonly Overload? only;

    public MethodGroup(string name, Overload[] overloads, Type? receiver = null)
    {
        (this.name, this.overloads, this.receiver) = (name, overloads, receiver);
        only = overloads.Length == 1 ? overloads[0] : null;
        // The dispatch calls a lone overload's body itself, which then checks its own arguments.
        Direct = only?.Body;
        Last = only?.Last ?? 0;
    }

    // A lone overload's body checks its own arguments, so that the common call looks at each only once. Every bound
    // method passes through here: compiled without a profile, no method gets a fast path just for having been
    // the one called most while the profile was taken.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Invoke(LuaStack stack) =>
        (only is not null && stack.Top <= only.Last ? only : Choose(stack) ?? throw NoMatch(stack)).Body(stack);

    public Overload? Choose(LuaStack stack)
    {
        Overload? best = null;
        int top = stack.Top, lowest = Converter.Impossible;
        foreach (Overload overload in overloads)
        {
            int cost = overload.Cost(stack, top);
            if (cost == 0)
                return overload;
            if (cost < lowest)
                (best, lowest) = (overload, cost);
        }

        return best;
    }

    /// <summary>Whether the value in a slot could be the first argument.</summary>
    public bool Takes(LuaStack stack, int index) => overloads.Any(overload =>
        overload.Parameters is [var first, ..] && Converter.For(first.Type).Cost(stack, index) < Converter.Impossible);

    protected override string Name(LuaStack stack) => name;

    protected override string Blame(BadValueException bad)
    {
        if (receiver is not null && bad.Index == 1)
            return $"bad self ({bad.Message}); call it with ':'";
        int position = bad.Index - overloads[0].First;
        return only?.Parameters.ElementAtOrDefault(position) is { } parameter
            ? $"bad argument '{parameter.Name}' ({bad.Message})"
            : $"bad argument #{position + 1} ({bad.Message})";
    }

    private LuaException NoMatch(LuaStack stack)
    {
        if (receiver is not null && !receiver.IsInstanceOfType(Userdata.Box(stack, 1)))
            return stack.Mismatch(1, stack.State.Catalog.Bind(receiver).Name);
        int first = overloads[0].First;
        IEnumerable<string> given = Enumerable.Range(first, Math.Max(0, stack.Top - first + 1)).Select(stack.Describe);
        string expected = string.Join(" or ", overloads.Select(overload => overload.ToString()).Distinct());
        return new LuaException($"{expected} expected, got ({string.Join(", ", given)})");
    }
}
