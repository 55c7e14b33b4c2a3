namespace Lorvane.Shell.Tests.Core;

/// <summary>Script functions in the scheduler, which find their registrations from the function itself.</summary>
public sealed class TickFunctionTests : LuaTest
{
    /// <summary>
    /// A repeat of 0 runs without end, so the callbacks stay until removed. The second AddUpdate of
    /// f is ignored, while callbacks may repeat: one update, one late update, one callback of f and
    /// two of g make 5.
    /// </summary>
    [Fact]
    public void One_function_in_several_lists_is_found_in_each_and_after_a_clear()
    {
        Run("""
            local Tick = CS.Tick
            calls = {}
            f = function() calls[#calls + 1] = "f" end
            g = function() calls[#calls + 1] = "g" end
            function count() local n = #calls; calls = {}; return n end
            Tick.AddUpdate(f)
            Tick.AddLateUpdate(f)
            Tick.AddCallback(f, 0, 0)
            Tick.AddUpdate(f)
            Tick.AddCallback(g, 0, 0)
            Tick.AddCallback(g, 0, 0)
            """);
        Host.Step();
        Run("eq(count(), 5)");

        // Removing g takes away one of its two registrations, which leaves 3 calls.
        Run("CS.Tick.RemoveUpdate(f); CS.Tick.RemoveCallback(g)");
        Host.Step();
        Run("eq(count(), 3)");

        // Only the late update remains. Removing g from a list it was never in does nothing.
        Run("CS.Tick.RemoveCallback(f); CS.Tick.RemoveCallback(g); CS.Tick.RemoveUpdate(g)");
        Host.Step();
        Run("eq(count(), 1)");

        // The late list's item is dropped with its list and still names the function.
        Run("CS.Tick.Clear(); CS.Tick.AddUpdate(f); CS.Tick.AddUpdate(f)");
        Host.Step();
        Run("eq(count(), 1); CS.Tick.RemoveUpdate(f); CS.Tick.RemoveLateUpdate(f)");
        Host.Step();
        Run("eq(count(), 0)");
    }

    [Fact]
    public void A_callback_that_ends_frees_its_function_for_the_next_registration()
    {
        // Without further arguments the callback runs once, so two frames give 1. Two endless ones
        // then add 2 for 3, the next frame adds 1 after one removal, and the last adds none.
        Run("""
            calls = 0
            f = function() calls = calls + 1 end
            CS.Tick.AddCallback(f)
            """);
        Host.Step(2);
        Run("eq(calls, 1); CS.Tick.AddCallback(f, 0, 0); CS.Tick.AddCallback(f, 0, 0)");
        Host.Step();
        Run("eq(calls, 3); CS.Tick.RemoveCallback(f)");
        Host.Step();
        Run("eq(calls, 4); CS.Tick.RemoveCallback(f)");
        Host.Step();
        Run("eq(calls, 4)");
    }
}
