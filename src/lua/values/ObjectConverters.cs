using System.Text.Unicode;

namespace Lorvane.Lua;

/// <summary>Objects that scripts hold by reference.</summary>
internal class ObjectConverter<T> : Converter<T> where T : class
{
    public override int Cost(LuaStack stack, int index)
    {
        if (Userdata.Box(stack, index) is not T value)
            return Impossible;
        if (typeof(T).IsInterface)
            return 8;
        int distance = 0;
        for (Type? type = value.GetType(); type is not null && type != typeof(T); type = type.BaseType)
            distance++;
        return distance;
    }

    public override T Read(LuaStack stack, int index) =>
        Userdata.Box(stack, index) as T ?? throw stack.Mismatch(index, Expected);

    public override void Push(LuaStack stack, T value) => AnyConverter.PushByRuntimeType(stack, value);

    protected virtual string Expected => TypeNames.Of(typeof(T));
}

/// <summary>
/// A function becomes a delegate, and such a delegate goes back as the function. Where any delegate will do, the
/// function becomes a <see cref="LuaCall"/>, and a delegate goes back as it is, since its own type is what a script
/// handed it on for.
/// </summary>
internal sealed class DelegateConverter<T> : ObjectConverter<T> where T : Delegate
{
    private static readonly bool IsConcrete = DelegateFactory.IsConcreteDelegate(typeof(T));
    private static readonly Type Made = IsConcrete ? typeof(T) : typeof(LuaCall);

    protected override string Expected => "function";

    public override int Cost(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.Function ? 1 : base.Cost(stack, index);

    public override T Read(LuaStack stack, int index) => stack.TypeAt(index) == LuaType.Function
        ? (T)stack.State.References.DelegateTarget(stack, index).SharedDelegate(Made)
        : base.Read(stack, index);

    public override void Push(LuaStack stack, T value)
    {
        if (IsConcrete && LuaFunction.Behind(value) is { } function && function.State == stack.State)
            function.PushOnto(stack);
        else
            base.Push(stack, value);
    }
}

/// <summary>A type is given as <c>typeof(CS.X)</c> or as <c>CS.X</c> itself.</summary>
internal sealed class TypeConverter : ObjectConverter<Type>
{
    protected override string Expected => "type";

    public override int Cost(LuaStack stack, int index) =>
        stack.State.Classes.TypeAt(stack, index) is null ? base.Cost(stack, index) : 0;

    public override Type Read(LuaStack stack, int index) =>
        stack.State.Classes.TypeAt(stack, index) ?? base.Read(stack, index);
}

/// <summary>Whatever the value is: integers are longs, other numbers doubles, and binary strings byte arrays.</summary>
internal sealed class AnyConverter : Converter<object>
{
    public static void PushByRuntimeType(LuaStack stack, object value)
    {
        if (value is LuaReference reference)
            reference.PushOnto(stack);
        else if (value is string or byte[] or ValueType)
            For(value.GetType()).PushBoxed(stack, value);
        else
            stack.State.Objects.Push(stack, value);
    }

    public override int Cost(LuaStack stack, int index) => 16;

    public override object Read(LuaStack stack, int index) => stack.TypeAt(index) switch
    {
        LuaType.Boolean => stack.IsTruthy(index),
        LuaType.Number when stack.IsInteger(index) => stack.Get<long>(index),
        LuaType.Number => stack.Get<double>(index),
        LuaType.Text when Utf8.IsValid(stack.GetBytes(index)) => stack.Get<string>(index),
        LuaType.Text => stack.Get<byte[]>(index),
        LuaType.Table => new LuaTable(stack, index),
        LuaType.Function => new LuaFunction(stack, index),
        <= LuaType.Nil => throw stack.Mismatch(index, "value"),
        _ => Userdata.Box(stack, index) ?? new OpaqueValue(stack, index),
    };

    public override void Push(LuaStack stack, object value) => PushByRuntimeType(stack, value);

    /// <summary>A coroutine or a foreign userdata, which managed code can only keep and hand back.</summary>
    private sealed class OpaqueValue(LuaStack stack, int index) : LuaReference(stack, index);
}
