using System.Runtime.InteropServices;
using System.Text;
using static Lorvane.Lua.Native;

namespace Lorvane.Lua;

/// <summary>Finds a module's source, or null, and may change <paramref name="name"/> to its chunk name.</summary>
public delegate byte[]? LuaLoader(ref string name);

/// <summary>One Lua 5.4 state with a catalog's types under <c>CS</c>, for use on the thread that made it.</summary>
public sealed class LuaState : IDisposable
{
    private readonly nint main;
    private readonly int owner = Environment.CurrentManagedThreadId;
    private readonly int[] prelude = new int[Enum.GetValues<Prelude>().Length];
    private int frames;

    public LuaState(LuaCatalog catalog)
    {
        Catalog = catalog;
        Running = main = luaL_newstate();
        if (main == 0)
            throw new LuaException("not enough memory for a Lua state");
        ExtraSpace(main) = GCHandle<LuaState>.ToIntPtr(new GCHandle<LuaState>(this));
        luaL_openlibs(main);

        var stack = new LuaStack(main, this);
        RunPrelude(stack);
        Objects = new ObjectTable(stack);
        Classes = new ClassTables(stack);
        stack.PushReference(GlobalsReference);
        Globals = new LuaTable(stack, -1);
        stack.Pop();
    }

    /// <summary>Asked by <c>require</c> for every module that is neither loaded nor built in.</summary>
    public LuaLoader? Loader { get; set; }

    /// <summary>The table of global variables.</summary>
    public LuaTable Globals { get; }

    /// <summary>True from <see cref="Dispose"/> on. Its tables, functions and delegates then do nothing.</summary>
    public bool IsClosed { get; private set; }

    internal LuaCatalog Catalog { get; }

    internal CallbackTable Callbacks { get; private set; } = new();

    internal ReferenceTable References { get; } = new();

    internal Metatables Metatables { get; private set; } = new();

    internal ObjectTable Objects { get; private set; }

    internal ClassTables Classes { get; private set; }

    /// <summary>The coroutine that last called out. Calls back in go on it, so Lua's nesting limit sees them.</summary>
    internal nint Running { get; set; }

    internal bool IsOwnerThread => Environment.CurrentManagedThreadId == owner;

    /// <summary>Runs a piece of text and returns its results.</summary>
    public object?[] DoString(string code, string chunkName = "chunk") =>
        DoChunk(Encoding.UTF8.GetBytes(code), chunkName);

    /// <summary>Runs UTF-8 source and returns its results.</summary>
    public object?[] DoChunk(ReadOnlySpan<byte> code, string chunkName)
    {
        using LuaFunction chunk = Compile(code, chunkName);
        return chunk.Apply();
    }

    /// <summary>Turns UTF-8 source into a function without running it.</summary>
    public LuaFunction Compile(ReadOnlySpan<byte> code, string chunkName)
    {
        using Frame frame = Enter();
        Load(frame.Stack, code, chunkName);
        return new LuaFunction(frame.Stack, -1);
    }

    public LuaTable NewTable()
    {
        using Frame frame = Enter();
        frame.Stack.PushTable();
        return new LuaTable(frame.Stack, -1);
    }

    /// <summary>Adds a built-in module. Its first <c>require</c> runs <paramref name="open"/> to push it.</summary>
    public void AddModule(string name, LuaCallback open)
    {
        using Frame frame = Enter();
        Push(frame.Stack, Prelude.Preload);
        frame.Stack.PushText(name);
        frame.Stack.PushFunction(name, open);
        frame.Call(2, 0);
    }

    /// <summary>Once a frame: lets go of what managed code has dropped, and keeps the collector from idling.</summary>
    /// <remarks>
    /// Lua's collector works as scripts allocate, and rests after each cycle until its heap has doubled, which a script
    /// that allocates little may take minutes to reach, while its garbage holds objects of the host. So once a cycle
    /// has been over for a little while, the frames pay for the next one, in steps sized to the heap and to
    /// <paramref name="seconds"/>: what scripts drop is let go of within two seconds, at any frame rate and whatever
    /// they allocate. A collector that keeps up on its own is not stepped.
    /// </remarks>
    /// <param name="seconds">The time since the last frame.</param>
    public void Tick(float seconds)
    {
        if (IsClosed)
            return;
        using Frame frame = Enter();
        References.ReleaseDropped(frame.Stack);
        Push(frame.Stack, Prelude.PaceCollector);
        frame.Stack.Push((double)seconds);
        frame.Call(1, 0);
    }

    /// <summary>Runs a full Lua collection.</summary>
    public void CollectGarbage() => Collect("collect");

    /// <summary>Closes the state. Its memory is freed once none of its Lua code is running.</summary>
    public void Dispose()
    {
        if (IsClosed)
            return;
        // Leaving the outermost frame does the freeing, be it this one or a script's.
        using Frame frame = Enter();
        IsClosed = true;
    }

    internal static LuaState Of(nint thread) => GCHandle<LuaState>.FromIntPtr(ExtraSpace(thread)).Target;

    internal void Push(LuaStack stack, Prelude value) => stack.PushReference(prelude[(int)value]);

    internal Frame Enter(int slots = 0)
    {
        ObjectDisposedException.ThrowIf(IsClosed, this);
        if (!IsOwnerThread)
            throw new InvalidOperationException("A Lua state can only be used on the thread that created it.");
        var frame = new Frame(new LuaStack(Running, this), slots);
        frames++;
        return frame;
    }

    internal void Leave()
    {
        if (--frames == 0 && IsClosed)
            Free();
    }

    private void Free()
    {
        var handle = GCHandle<LuaState>.FromIntPtr(ExtraSpace(main));
        lua_close(main);
        handle.Dispose();

        // Inert functions may be held for long, and must keep nothing alive but this shell.
        (Callbacks, Metatables, Objects, Classes) = (null!, null!, null!, null!);
        References.Clear();
    }

    private void Collect(string how)
    {
        if (IsClosed)
            return;
        using Frame frame = Enter();
        References.ReleaseDropped(frame.Stack);
        Push(frame.Stack, Prelude.CollectGarbage);
        frame.Stack.PushText(how);
        frame.Call(1, 0);
    }

    private void RunPrelude(LuaStack stack)
    {
        using Stream source = typeof(LuaState).Assembly.GetManifestResourceStream("prelude.lua")!;
        byte[] code = new byte[source.Length];
        source.ReadExactly(code);
        Load(stack, code, "prelude");
        stack.PushFunction("require", FindModule);
        if (lua_pcallk(main, 1, prelude.Length, 0, 0, 0) != 0)
            throw new LuaException(stack.Get<string>(-1));
        for (int i = prelude.Length - 1; i >= 0; i--)
            prelude[i] = stack.PopReference();
    }

    private int FindModule(LuaStack stack)
    {
        string name = stack.Get<string>(1);
        if (Loader?.Invoke(ref name) is not { } code)
            return stack.Return($"no script '{name}'");
        Load(stack, code, name);
        stack.PushText(name);
        return 2;
    }

    private static void Load(LuaStack stack, ReadOnlySpan<byte> code, string chunkName)
    {
        if (code.StartsWith(Encoding.UTF8.Preamble))
            code = code[Encoding.UTF8.Preamble.Length..];
        // Text only: Lua does not verify bytecode, and damaged bytecode crashes it.
        if (luaL_loadbufferx(stack.L, code, (nuint)code.Length, "@" + chunkName, "t") != 0)
            throw new LuaException(stack.Get<string>(-1), traceback: "");
    }
}
