/*
 * Tests the manager that loads script archives, runs the game's modules and passes host events on
 * to them. Most tests install modules, drive the manager through `OnInit` and `StartGame` or call
 * it from Lua, and then read the log, since the sample modules print whatever reaches them. The
 * rest cover module lookup, damaged archives, error reports and restarts from within a running
 * callback.
 */
using Lorvane.Engine.Scene;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Tests.LuaHost;

public sealed class XLuaManagerTests : LuaTest
{
    /// <summary>
    /// Each handler prints its own name and arguments, so the log's messages become the record of
    /// calls.
    /// </summary>
    private static readonly (string, string)[] Game =
    [
        ("Common.Main", "HotfixMain = { Stop = function() end } print('main', Macro.clientType, Macro.isAudit)"),
        ("GameMain", """
            GameMain = {}
            for _, name in ipairs { "Start", "OnLevelWasLoaded", "OnApplicationFocus", "OnApplicationQuit" } do
              GameMain[name] = function(...) print(name, ...) end
            end
            """),
    ];

    [Fact]
    public void Events_reach_the_game_once_it_has_started()
    {
        Install(Game);
        Manager.OnInit();
        // This load comes before `StartGame` and must leave no trace; only the one to Town is
        // printed.
        Scenes.Load("Early", SceneLoadMode.Replace);
        Manager.StartGame();
        Scenes.Load("Town", SceneLoadMode.Replace);
        Host.Game.SetFocus(false);
        Host.Game.Dispose();

        Assert.Equal(
            ["main\t4\ttrue", "Start", "OnLevelWasLoaded", "OnApplicationFocus\tfalse", "OnApplicationQuit"],
            Host.Log.Messages);
    }

    [Fact]
    public void Modules_go_by_file_name_and_the_first_archive_wins()
    {
        // The two installs make two archives, and script3.asset lies past a missing number, so it
        // is not picked up and the list stays at 2. `Other.shop` yields 0 because folder and case
        // are ignored and the first archive is asked first. `Require` hands back one cached table,
        // while `DoFile` runs the module anew and gives a new table each time.
        Install(("UI.Shop", "return { from = 0 }"));
        Install(("Other.Shop", "return { from = 1 }"), ("Late", "return { from = 1 }"));
        Host.Folder.Write("data/assets/script3.asset", "beyond a gap");

        Run("""
            local host = CS.XLuaManager.Instance
            eq(#CS.XLuaManager.gameluaList, 2)
            eq(require("Other.shop").from, 0) eq(require("Late").from, 1)
            eq(host:Require("Late"), host:Require("Late"))
            assert(host:DoFile("Late") ~= host:DoFile("Late"))
            fails(function() host:DoFile("A.Gone") end, "no script 'A/Gone.lua'")
            eq(CS.XLuaManager.Decrypt(CS.XLuaManager.Decrypt("\0\255abc")), "\0\255abc")
            eq(host:GetGlobalFunction("string", "rep"), string.rep) eq(host:GetGlobalFunction("No.Such"), nil)
            assert(require("pb").encode and require("rapidjson").encode)
            """);
    }

    [Fact]
    public void Script_errors_are_logged_with_Lua_frames_only_and_a_name_is_never_code()
    {
        Install(("UI.Bad", "\nerror('boom')"));
        Assert.Null(Manager.Require("UI.Bad"));
        // If the name were pasted into Lua source, its quote and bracket would end the string and
        // set `hacked`.
        Manager.ReloadScript("x') hacked = ('1");
        Run("eq(hacked, nil) CS.Tick.AddCallback(function() error('late') end)");
        Host.Step();

        Assert.DoesNotContain(Host.Log.Entries, entry => (entry.Message + entry.Trace).Contains("Lorvane."));
        Host.Log.ExpectErrors("UI/Bad.lua:2: boom\n stack traceback:", "not found", "test:1: late");
    }

    [Theory]
    [InlineData("not an archive", "was most likely packed with another 'scriptKey'")]
    [InlineData("a name in the index", "is damaged: The name 'GaMeMain.lua' is damaged.")]
    [InlineData("a name before the file", "is damaged: The name 'GameMain.lua' is damaged.")]
    public void A_damaged_archive_leaves_no_state_and_is_named(string damage, string why)
    {
        byte[] archive = ScriptArchive.Pack([("GameMain.lua", "GameMain = {}"u8.ToArray())], ScriptKey);
        // Scrambling twice restores the bytes, so this call lays the archive open for the edit and
        // the later one closes it again.
        ScriptArchive.Scramble(archive, ScriptKey);
        var name = "GameMain.lua"u8;
        int at = damage == "a name in the index"
            ? archive.AsSpan().LastIndexOf(name)
            : archive.AsSpan().IndexOf(name);
        // Flipping bit 0x20 changes the case of the third letter, turning GameMain.lua into
        // GaMeMain.lua. The last occurrence is the one in the index, the first the one before the
        // file's content, and the error names the index's spelling in both cases.
        archive[at + 2] ^= 0x20;
        ScriptArchive.Scramble(archive, ScriptKey);
        Host.Folder.Write("data/assets/script0.asset", damage == "not an archive" ? "not an archive"u8.ToArray() : archive);

        Manager.OnInit();
        Manager.StartGame();

        Assert.Null(Manager.GetLuaEnv());
        Host.Log.ExpectErrors($"script0.asset {why}");
    }

    [Fact]
    public void Scripts_restart_the_host_from_their_own_callbacks()
    {
        Install(Game);
        Manager.OnInit();
        for (int i = 0; i < 50; i++)
        {
            // `old` marks the current Lua state, so finding it nil in the next round proves that
            // the restart made a new one. The timer callback replaces the state it is running in
            // and collects garbage before the game starts again; the second timer would log an
            // error if it outlived its state.
            Run("""
                eq(old, nil) old = true
                CS.LuaTimer.Add(0, 20, function()
                  local host = CS.XLuaManager.Instance
                  host:Restart() eq(host.HasGameStart, false) collectgarbage() host:StartGame()
                  return true
                end)
                CS.LuaTimer.AddDelay(0, function() error("a timer outlived its state") end)
                """);
            Host.Step();
        }

        // A scene subscription left over from any of the 50 restarts would print this line more
        // than once.
        Scenes.Load("Town", SceneLoadMode.Replace);
        Assert.Single(Host.Log.Messages, "OnLevelWasLoaded");
    }

    /// <summary>
    /// Modules are found by file name without regard to case, so these two could not be told apart.
    /// </summary>
    [Fact]
    public void Packing_refuses_two_files_of_one_name() =>
        Assert.Throws<InvalidDataException>(() => ScriptArchive.Pack([("A/Main.lua", []), ("B/main.lua", [])], "k"));
}
