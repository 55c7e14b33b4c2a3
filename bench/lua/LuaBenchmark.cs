using System.Numerics;
using System.Runtime.InteropServices;
using Lorvane.Lua;

namespace Lorvane.Bench;

/// <summary>The cost of crossing between Lua and C#, with NLua as the yardstick.</summary>
internal sealed class LuaBenchmark : IBenchmark
{
    private const int Calls = 1000;
    private const string StaticCall = "Subject.Twice(i)";
    private const string Add = "return function(a, b) return a + b end";

    private static readonly (string Name, string Statement)[] Cases =
    [
        ("static call", StaticCall),
        ("instance call", "subject:Plus(i)"),
        ("property read", "local value = subject.Value"),
        ("property write", "subject.Value = i"),
        ("vector passed and returned", "subject:Scaled(vector)"),
    ];

    public string Name => "lua";

    public void Run(Report report)
    {
        using var ours = new LuaState(LuaBindings.Catalog);
        ours.DoString("Subject = CS.Lorvane.Bench.LuaSubject");
        ours.Globals.Set("subject", new LuaSubject());
        ours.Globals.Set("vector", Vector3.One);

        using var theirs = new NLua.Lua();
        theirs.DoString($"""
            luanet.load_assembly('{typeof(LuaSubject).Assembly.GetName().Name}')
            Subject = luanet.import_type('{typeof(LuaSubject).FullName}')
            """);
        theirs["subject"] = new LuaSubject();
        theirs["vector"] = Vector3.One;

        foreach ((string name, string statement) in Cases)
        {
            var yardstick = (NLua.LuaFunction)theirs.DoString(Loop(statement))[0];
            Action loop = Compile(ours, statement);
            Compare(report, name, loop, () => yardstick.Call(), atLeast: 3);
        }

        AddEmptyCallback(theirs.State);
        var empty = (NLua.LuaFunction)theirs.DoString(Loop("empty(i)"))[0];
        double floor = Measure.Seconds(() => empty.Call());
        report.Note("empty callback", floor / Calls * 1e9, "ns");
        report.AtMost("static call, in empty callbacks", Measure.Seconds(Compile(ours, StaticCall)) / floor, 3);

        var add = (LuaFunction)ours.DoString(Add)[0]!;
        var theirAdd = (NLua.LuaFunction)theirs.DoString(Add)[0];
        Action calls = Repeat(i => add.Evaluate<int, int, int>(i, 1));
        Compare(report, "call into Lua", calls, Repeat(i => theirAdd.Call(i, 1)), atLeast: 2);
        report.Note("a new state", Measure.Seconds(() => new LuaState(LuaBindings.Catalog).Dispose()) * 1e6, "us");
    }

    private static void Compare(Report report, string name, Action ours, Action theirs, double atLeast)
    {
        double seconds = Measure.Seconds(ours);
        report.Note(name, seconds / Calls * 1e9, "ns");
        report.AtLeast($"{name}, speed against NLua", Measure.Seconds(theirs) / seconds, atLeast);
        report.AtMost($"{name}, allocated", Measure.Bytes(ours) / Calls, 0, "bytes");
    }

    private static string Loop(string statement) => $"""
        local Subject, subject, vector, empty = Subject, subject, vector, empty
        return function() for i = 1, {Calls} do {statement} end end
        """;

    private static Action Compile(LuaState state, string statement) =>
        ((LuaFunction)state.DoString(Loop(statement))[0]!).Call;

    private static Action Repeat(Action<int> call) => () =>
    {
        for (int i = 0; i < Calls; i++)
            call(i);
    };

    private static unsafe void AddEmptyCallback(KeraLua.Lua state)
    {
        nint library = NativeLibrary.Load("lua54", typeof(KeraLua.Lua).Assembly, null);
        var push = (delegate* unmanaged<nint, delegate* unmanaged<nint, int>, int, void>)
            NativeLibrary.GetExport(library, "lua_pushcclosure");
        push(state.Handle, &Empty, 0);
        state.SetGlobal("empty");
    }

    [UnmanagedCallersOnly]
    private static int Empty(nint state) => 0;
}
