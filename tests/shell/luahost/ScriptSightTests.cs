/*
 * Checks what a script can see of the host from inside Lua: errors raised while `load` reads a
 * chunk, and the built-in `print`. One failing script runs by three routes, as a string, as a
 * module and inside a tick callback, and each route must report it with the same Lua position. The
 * other test probes `print` with the debug library and then compares what reached the log.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Tests.LuaHost;

/// <summary>What scripts see of the host's own machinery: the built-in functions and errors are Lua's.</summary>
public sealed class ScriptSightTests : LuaTest
{
    // Each context checks the error that `load` gives, then fails for the host to report.
    private const string LoadsAndFails = """
        local f, e = load(function() error("boom") end)
        assert(f == nil and type(e) == "string" and e:find(":%d+: boom$"), tostring(e))
        local thrown = {}
        local _, same = load(function() error(thrown) end)
        assert(same == thrown, tostring(same))
        assert(select(2, load(function() return {} end)):find(":6: reader function must return a string$"))
        error("after load")
        """;

    [Fact]
    public void Errors_raised_while_load_reads_come_back_as_Lua_gives_them_and_the_host_still_reports_its_own()
    {
        Install(("UI.Loads", LoadsAndFails));
        SetGlobal("code", LoadsAndFails);

        // The same seven lines run each time, so the three reports at the end differ only in the
        // name of the chunk.
        Manager.SafeDoString(LoadsAndFails);
        Assert.Null(Manager.Require("UI.Loads"));
        Run("CS.Tick.AddCallback(function() load(code, 'callback')() end)");
        Host.Step();

        Assert.All(
            Host.Log.Entries.Where(entry => entry.Level == LogLevel.Error),
            entry => Assert.Contains(":7: in main chunk", entry.Message + entry.Trace, StringComparison.Ordinal));
        Host.Log.ExpectErrors("chunk:7: after load", "UI/Loads.lua:7: after load", "\"callback\"]:7: after load");
    }

    [Fact]
    public void Print_is_a_C_function_that_writes_to_the_log()
    {
        // An error value thrown by `__tostring` must leave `print` as the very same table, not
        // turned into text.
        Run("""
            eq(debug.getinfo(print).what, "C")
            fails(function() string.dump(print) end, "unable to dump given function")
            eq(select("#", debug.getupvalue(print, 1)), 0)
            assert(not pcall(debug.upvaluejoin, print, 1, function() return E end, 1))
            print("one", 2, nil, true, setmetatable({}, { __tostring = function() return "thing" end }))
            local bad = {}
            local ok, e = pcall(print, setmetatable({}, { __tostring = function() error(bad) end }))
            assert(not ok and e == bad)
            fails(function() print(setmetatable({}, { __tostring = function() return {} end })) end,
              "'__tostring' must return a string")
            coroutine.wrap(function() print("from a coroutine") end)()
            """);

        // Values are joined by tabs, and the two calls that failed leave no entry behind.
        Assert.Equal(["one\t2\tnil\ttrue\tthing", "from a coroutine"], Host.Log.Messages);
    }
}
