/*
 * Runs scripts that fail, recurse without end or tamper with the bindings through the debug
 * library, and checks that each ends as a LuaException with the state still usable. One test
 * repeats ordinary failures many times to see that memory stays level, the other gives each
 * hostile script a fresh state.
 */
namespace Lorvane.Lua.Tests;

/// <summary>Scripts at their worst. A fault here ends the test process rather than failing an assertion.</summary>
public sealed class SurvivalTests
{
    [Fact]
    public void Failing_calls_under_forced_collections_leave_memory_flat()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        // The script calls this between rounds, so both collectors run while DoString is still
        // active and the count is taken with the garbage gone.
        lua.Globals.Set("collect", new Action(() =>
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            lua.CollectGarbage();
        }));

        // The index cycles through the five failures, so each fails 2000 times a round. The first
        // round sets the baseline and nineteen more follow: 190000 calls leaking 8 bytes each
        // would add about 1484 kilobytes, above the limit of 1000. Shrinking is accepted, hence
        // the open lower bound.
        object?[] kilobytes = lua.DoString("""
            local failures = {
              function() CS.Echo.Fail() end,
              function() return CS.World.Actor().Nothing end,
              function() return CS.World.Vector3.One + 'x' end,
              function() coroutine.wrap(function() CS.Echo.Whole({}) end)() end,
              function() CS.Calls.Run(function() CS.Echo.Text(1) end) end,
            }
            local function round()
              for i = 1, 10000 do assert(not pcall(failures[i % #failures + 1])) end
              collect() collect()
              return collectgarbage('count')
            end
            local first, last = round()
            for _ = 2, 20 do last = round() end
            return first, last
            """);

        // The registry and the object cache keep their high-water marks; a leak of 8 bytes a call would show.
        Assert.InRange((double)kilobytes[1]! - (double)kilobytes[0]!, double.MinValue, 1000);
    }

    /// <summary>
    /// The cases recurse through C# calls and coroutines, yield across a C# call, call metamethods
    /// with a wrong self, overwrite upvalues and bring an object back from its finalizer. The
    /// script with keys up to 2^40 raises 'short' itself, so it passes whether or not Array refuses
    /// the table; what counts is surviving the call.
    /// </summary>
    [Theory]
    [InlineData("local function f() CS.Calls.Run(f) end f()")]
    [InlineData("local function f() coroutine.wrap(function() CS.Calls.Run(f) end)() end f()")]
    [InlineData("local function f() CS.Echo.Whole(1) return 1 + f() end f()")]
    [InlineData("coroutine.wrap(function() CS.Calls.Run(coroutine.yield) end)()")]
    [InlineData("error(setmetatable({}, { __tostring = function(e) error(e) end }))")]
    [InlineData("local t = {} for i = 40, 0, -1 do t[1 << i] = 1 end CS.Bags.Array(t) error('short')")]
    [InlineData("getmetatable(CS.World.Actor()).__gc(1)")]
    [InlineData("local a = CS.World.Actor() a:Greet() debug.getmetatable(a).__index.__index(1, 'Greet')")]
    [InlineData("debug.getmetatable(CS.World.Actor()).__index.__index(nil, 'Greet')")]
    [InlineData("debug.getmetatable(CS.World.Actor()).__index.__index(1, 1)")]
    [InlineData("debug.setupvalue(CS.Echo.Whole, 1, 1e9) CS.Echo.Whole(1)")]
    [InlineData("debug.setupvalue(CS.Echo.Whole, 1, -1) CS.Echo.Whole(1)")]
    [InlineData("debug.setupvalue(CS.Echo.Whole, 1, 'x') CS.Echo.Whole(1)")]
    [InlineData("local f = debug.getmetatable(CS.Calls).__index debug.setupvalue(f, 2, 1) f(CS.Calls, 'Run')")]
    [InlineData("local f = debug.getmetatable(CS.Calls).__index debug.setupvalue(f, 3, 1) f(CS.Calls, 'Run')")]
    [InlineData("debug.getmetatable(CS.Calls).__index(1, 'Run')")]
    [InlineData("local f = debug.getmetatable(CS.World.Actor()).__index.__index debug.setupvalue(f, 2, 1) f(1, 'Name')")]
    [InlineData("""
        local guard = setmetatable({}, { __gc = function(self) risen = self.actor end })
        guard.actor = CS.World.Actor() guard = nil
        collectgarbage() local other = CS.World.Actor()
        return risen.Name
        """)]
    public void Abuse_is_an_ordinary_error(string script)
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        Assert.Throws<LuaException>(() => lua.DoString(script));
        // The same state must still make a correct call after the error. The sum comes back as a
        // long because Lua integers have 64 bits.
        Assert.Equal([3L], lua.DoString("return CS.Echo.Sum(1, 2)"));
    }
}
