namespace Lorvane.Lua;

/// <summary>A Lua function. A script error comes out of a call as a <see cref="LuaException"/>.</summary>
/// <remarks>For a signature that is not here, make a delegate with <see cref="ToDelegate{T}"/>.</remarks>
public sealed class LuaFunction : LuaReference
{
    // Nearly every function becomes a delegate of one type only, and the rest of one or two more, so they need no
    // table, and a second type no array.
    private Delegate? firstDelegate, secondDelegate;
    private Delegate[]? otherDelegates;

    internal LuaFunction(LuaStack stack, int index) : base(stack, index)
    {
    }

    /// <summary>
    /// A registration of this function that a list keeps here, so that it finds it again from the function with no
    /// lookup of its own. A list that finds the place taken by a live registration of another keeps its own elsewhere.
    /// </summary>
    /// <remarks>All delegates that scripts get of one function share this handle, so they share the place too.</remarks>
    public object? Registration { get; set; }

    public void Call()
    {
        if (!IsAlive)
            return;
        using Frame frame = Enter();
        frame.Call(0, 0);
    }

    public void Call<T1>(T1 first)
    {
        if (!IsAlive)
            return;
        using Frame frame = Enter();
        frame.Push(first);
        frame.Call(1, 0);
    }

    public void Call<T1, T2>(T1 first, T2 second)
    {
        if (!IsAlive)
            return;
        using Frame frame = Enter();
        frame.Push(first);
        frame.Push(second);
        frame.Call(2, 0);
    }

    public void Call<T1, T2, T3>(T1 first, T2 second, T3 third)
    {
        if (!IsAlive)
            return;
        using Frame frame = Enter();
        frame.Push(first);
        frame.Push(second);
        frame.Push(third);
        frame.Call(3, 0);
    }

    public void Call<T1, T2, T3, T4>(T1 first, T2 second, T3 third, T4 fourth)
    {
        if (!IsAlive)
            return;
        using Frame frame = Enter();
        frame.Push(first);
        frame.Push(second);
        frame.Push(third);
        frame.Push(fourth);
        frame.Call(4, 0);
    }

    /// <summary>Calls the function for its first result; nil gives the type's default.</summary>
    public TResult? Evaluate<TResult>()
    {
        if (!IsAlive)
            return default;
        using Frame frame = Enter();
        frame.Call(0, 1);
        return frame.Result<TResult>(0);
    }

    public TResult? Evaluate<T1, TResult>(T1 first)
    {
        if (!IsAlive)
            return default;
        using Frame frame = Enter();
        frame.Push(first);
        frame.Call(1, 1);
        return frame.Result<TResult>(0);
    }

    public TResult? Evaluate<T1, T2, TResult>(T1 first, T2 second)
    {
        if (!IsAlive)
            return default;
        using Frame frame = Enter();
        frame.Push(first);
        frame.Push(second);
        frame.Call(2, 1);
        return frame.Result<TResult>(0);
    }

    public TResult? Evaluate<T1, T2, T3, TResult>(T1 first, T2 second, T3 third)
    {
        if (!IsAlive)
            return default;
        using Frame frame = Enter();
        frame.Push(first);
        frame.Push(second);
        frame.Push(third);
        frame.Call(3, 1);
        return frame.Result<TResult>(0);
    }

    /// <summary>Calls the function with each object as one argument, and returns all its results.</summary>
    public object?[] Apply(params ReadOnlySpan<object?> arguments)
    {
        if (!IsAlive)
            return [];
        using Frame frame = Enter(arguments.Length);
        foreach (object? argument in arguments)
            frame.Push(argument);
        frame.Call(arguments.Length, Native.AllResults);
        frame.Stack.Reserve(4);
        object?[] results = frame.Count == 0 ? [] : new object?[frame.Count];
        for (int i = 0; i < results.Length; i++)
            results[i] = frame.Result<object>(i);
        return results;
    }

    /// <summary>The function behind a delegate that a script passed, if it is one of this state's.</summary>
    public static LuaFunction? Behind(Delegate? value) =>
        value is { HasSingleTarget: true, Target: LuaFunction function } ? function : null;

    public T ToDelegate<T>() where T : Delegate => (T)ToDelegate(typeof(T));

    /// <summary>The delegate that a script would get by passing this function. It outlives this handle.</summary>
    public Delegate ToDelegate(Type type)
    {
        if (!IsAlive)
            return SharedDelegate(type);
        using Frame frame = Enter();
        return State.References.DelegateTarget(frame.Stack, -1).SharedDelegate(type);
    }

    /// <summary>The body of a <see cref="LuaCall"/>, which a delegate can be made on directly.</summary>
    internal object?[] ApplyAll(object?[] arguments) => Apply(arguments);

    internal Delegate SharedDelegate(Type type)
    {
        if (firstDelegate is null)
            return firstDelegate = DelegateFactory.Create(type, this);
        if (firstDelegate.GetType() == type)
            return firstDelegate;
        if (secondDelegate is null)
            return secondDelegate = DelegateFactory.Create(type, this);
        if (secondDelegate.GetType() == type)
            return secondDelegate;

        foreach (Delegate other in otherDelegates ?? [])
        {
            if (other.GetType() == type)
                return other;
        }

        Delegate made = DelegateFactory.Create(type, this);
        otherDelegates = [.. otherDelegates ?? [], made];
        return made;
    }
}
