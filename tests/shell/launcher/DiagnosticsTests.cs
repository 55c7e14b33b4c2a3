/*
 * Checks two diagnostic tools: a frame-rate meter and a report on text labels. Both work as frames
 * pass, so the tests step the host with chosen frame lengths, then read the meter from Lua or the
 * report from its file. The report test builds up one scene across several rounds, so its steps
 * depend on their order.
 */
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Shell.Launcher;

namespace Lorvane.Shell.Tests.Launcher;

public sealed class DiagnosticsTests : LuaTest
{
    private static readonly Rect Place = new(0, 0, 60, 30);

    [Fact]
    public void The_meter_measures_real_frames_over_its_interval()
    {
        // The clock is stopped, yet the meter finds 50 frames a second, so it uses unscaled time.
        // Two frames of 0.1 seconds then give 10.
        Run("E.Time.Scale = 0 fps = E.SceneObject():AddComponent(CS.FPS)");
        Host.Step(20);
        Run("eq(fps.f_Fps, 0)");
        Host.Step(40);
        Run("near(fps.f_Fps, 50, 0.01) fps.f_UpdateInterval = 0.05");
        Host.Step(2, 0.1f);
        Run("near(fps.f_Fps, 10, 0.01)");
    }

    [Fact]
    public void The_label_report_needs_a_target_describes_the_first_few_and_ends_after_a_hundred_rounds()
    {
        TMPDiag.Install();
        Canvas canvas = Ui.Canvas("Screen");
        canvas.Transform.SetParent(new SceneObject().Transform);
        CanvasGroup group = canvas.Add<RectMask>(Place, "Panel").With<CanvasGroup>();
        group.Alpha = 0.5f;
        group.Add<RichLabel>(Place, "m_SvrText").Text = "abc";
        new SceneObject("Label").AddComponent<RichLabel>();
        Host.Step(1, 6);
        // m_SvrText alone brings no report, but the round still counts: the first header below
        // says round 2.
        Assert.False(File.Exists(TMPDiag.LogPath));

        for (int i = 0; i < 4; i++)
            group.Add<RichLabel>(Place, "m_UID").SceneObject.SetActive(false);
        Host.Step(1, 6);
        string[] report = File.ReadAllLines(TMPDiag.LogPath);
        Assert.Matches(@"^===== round 2 \d\d:\d\d:\d\d visible=1 targets=4 =====$", report[0]);
        // The inherited alpha of 0.5 comes from the group, and the 12 vertices are four for each
        // of three characters.
        Assert.Equal(
            [
                "--- m_SvrText 【可见】 ---",
                "    cull=False alpha=1.000 inhAlpha=0.500 matCount=1 hasPop=False meshVerts=12",
                "    material=Lorvane/Default shader=Lorvane/Default",
                "    enabled=True activeInHierarchy=True chars=3 fontSize=24 alpha=1.00"
                    + " color=RGBA(1.000, 1.000, 1.000, 1.000) font=null mat=null",
                "    [父1] CanvasGroup Panel: alpha=0.500 interactable=True blocks=True",
                "    [父1] RectMask2D Panel",
                "    [父2] Canvas Screen: mode=Overlay sort=0 override=False sf=1.00 shaderCh=All cam=null",
            ],
            report[1..8]);
        Assert.Equal(3, report.Count(line => line == "--- m_UID 【不可见】 ---"));
        Assert.Equal(
            ["--- 全局 Canvas ---", "    Screen: mode=Overlay sort=0 override=False shaderCh=All", ""], report[^3..]);

        Host.Step(110, 6);
        // Round 1 wrote nothing and the report ends with round 100, which leaves 99 headers.
        Assert.Equal(99, File.ReadLines(TMPDiag.LogPath).Count(line => line.StartsWith('=')));
    }
}
