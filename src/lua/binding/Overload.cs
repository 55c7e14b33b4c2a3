/*
 * Pairs one signature with the callback that runs it and scores how well the values on a stack fit
 * it. MethodGroup asks each overload for its Cost and calls the first with the lowest, so 0 is a
 * perfect fit and Converter.Impossible rules the overload out. Cost adds up one share per
 * parameter, and RestCost supplies the share of a trailing list.
 */
namespace Lorvane.Lua;

/// <summary>One signature of a method, whose first described argument is in slot <paramref name="first"/>.</summary>
internal sealed class Overload(LuaParameter[] parameters, Type[] results, LuaCallback body, int first)
{
    private Converter[]? converters;

    public LuaParameter[] Parameters => parameters;

    public Type[] Results => results;

    public LuaCallback Body => body;

    public int First => first;

    /// <summary>The last slot that may hold an argument.</summary>
    public int Last { get; } =
        parameters is [.., { Arity: LuaArity.Rest }] ? int.MaxValue : first + parameters.Length - 1;

    public bool IsExtension { get; init; }

    /// <summary>How badly the <paramref name="top"/> values on the stack suit this signature.</summary>
    public int Cost(LuaStack stack, int top)
    {
        if (top > Last)
            return Converter.Impossible;
        // RestCost reads the converters without a check, so this has to come before the loop.
        converters ??= FindConverters();
        int cost = 0;
        for (int i = 0; i < parameters.Length && cost < Converter.Impossible; i++)
        {
            // Rest comes first because RestCost deals with nil and missing values itself. An
            // omitted Optional costs 1, so a lone argument that fits exactly prefers (a) at 0 to
            // (a, b?) at 1.
            cost += parameters[i].Arity switch
            {
                LuaArity.Rest => RestCost(stack, first + i, top),
                _ when !stack.IsNil(first + i) => converters[i].Cost(stack, first + i),
                LuaArity.Optional => 1,
                _ => Converter.Impossible,
            };
        }

        return cost;
    }

    public override string ToString() => "(" + string.Join(", ", parameters.Select(parameter =>
        TypeNames.Of(parameter.Type) + parameter.Arity switch
        {
            LuaArity.Optional => "?",
            LuaArity.Rest => "...",
            _ => "",
        })) + ")";

    private Converter[] FindConverters() => [.. parameters.Select(parameter => Converter.For(parameter.Type))];

    private int RestCost(LuaStack stack, int from, int top)
    {
        Converter item = converters![^1];
        Type type = parameters[^1].Type;
        if (from == top && item.IsPacked(stack, from))
            return Converter.For(type.MakeArrayType()).Cost(stack, from);
        int worst = 0;
        for (int index = from; index <= top; index++)
            worst = Math.Max(worst, stack.IsNil(index) && !type.IsValueType ? 1 : item.Cost(stack, index));
        // An empty list costs 0 + 2, so a signature without the list, or with one omitted Optional
        // at 1, wins.
        return worst + 2;
    }
}
