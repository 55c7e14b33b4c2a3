/*
 * Checks a tool that records which bundles are loaded, with their sizes and a running total, and
 * hands the list out through two buttons. Most steps go through scripts that call the tool's
 * static methods, while the buttons are clicked at fixed places near the top of the screen. The
 * open state is kept in a preference, which Init reads, so the order of opening, closing and Init
 * matters.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Launcher;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Tests.Resources;

public sealed class ResRecorderToolTests : LuaTest
{
    public ResRecorderToolTests()
        : base(options => options with { Width = 540, Height = 400 })
    {
        GameLaunch.instance = new SceneObject().AddComponent<GameLaunch>();
        // Disabled before a frame has run, the component serves as the instance without being
        // updated.
        GameLaunch.instance.IsEnabled = false;
        Run("T = CS.ResRecorderTool function ShowToast(text) toast = text end");
    }

    /// <summary>
    /// A load reported while the tool is closed is ignored. A second component destroys itself and
    /// leaves the first as the instance, and after closing, Init must not bring the tool back.
    /// </summary>
    [Fact]
    public void The_recorder_follows_its_preference_and_there_is_only_one() => Run("""
        T.Init() T.OnLoadABRes("nobody listens") eq(T.IsOpen, false)
        T.OpenRecorderTool()
        local first = T.Instance
        eq(E.Preferences.GetInt("ResRecorderOpen"), 1)
        eq(E.SceneObject():AddComponent(T).IsAlive, false)
        T.OpenRecorderTool() T.Init() eq(T.Instance, first)

        T.CloseRecorderTool() T.Init()
        eq(T.IsOpen, false) eq(T.Instance, nil) eq(first.IsAlive, false)
        T.OpenRecorderTool() eq(T.IsOpen, true)
        """);

    [Fact]
    public void The_buttons_copy_and_write_each_bundle_once_with_the_running_total()
    {
        LiveManifest.Current = VersionFile.Create(
            new Versions(),
            [new() { Path = "a", Version = "", Size = 1 << 20 }, new() { Path = "b", Version = "", Size = 1 << 19 }]);
        Run("T.OpenRecorderTool() T.OnLoadABRes('a')");
        Host.Step();
        // The second 'a' adds no line. The bundle missing from the manifest is listed with size 0
        // and leaves the total at 1048576 + 524288 = 1572864 bytes, which is 1.5M.
        Run("T.OnLoadABRes('b') T.OnLoadABRes('a') T.OnLoadABRes('unlisted')");
        const string Lines = "a|1048576|1048576|1M\nb|524288|1572864|1.5M\nunlisted|0|1572864|1.5M\n";

        Host.Click(new Vector2(100, Screen.Height - 12));
        Assert.Equal((Lines, "复制成功！"), (Clipboard.Text, Eval<string>("toast")));

        Host.Click(new Vector2(300, Screen.Height - 12));
        string file = Assert.Single(Directory.GetFiles(FileUtils.ToPersistentPathSys("ResRecorder")));
        Assert.Matches(@"ResRecorder\.2030\.01\.\d\d_\d\d\.\d\d\.\d\d\.\d{3}\.csv$", file);
        // The file holds the same lines as the clipboard, with commas in place of the bars.
        Assert.Equal(Lines.Replace('|', ','), File.ReadAllText(file));
        Assert.Equal("写入资源录制信息成功：" + Path.GetFileName(file), Eval<string>("toast"));
    }
}
