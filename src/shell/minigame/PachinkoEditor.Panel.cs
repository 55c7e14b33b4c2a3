/*
 * Redraws the developers' panel on each OnGui call and turns clicks into calls on the collector
 * and on the shared PachinkoManager. The text fields and the toggle write straight into HoleID,
 * ReplayAngle and IsCrossDouble, which a later click on replay reads. Most captions go through
 * Button, which hands the action to Guard with the collector as its argument.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Gui;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Minigame;

public sealed partial class PachinkoEditor : IGuiListener
{
    /// <summary>The panel is laid out for a screen this wide, and shrinks with a narrower one.</summary>
    private const float FullWidth = 1120;

    /// <summary>
    /// A screen 560 wide gives 0.5, so Wide becomes 150; the cap keeps wider screens at 1.
    /// </summary>
    private static float Zoom => float.Min(1, Screen.Width / FullWidth);

    private static float Wide => 300 * Zoom;

    private static float Narrow => 150 * Zoom;

    private static float High => 50 * Zoom;

    public void OnGui()
    {
        DebugGui.Style = DebugGui.Style with { FontSize = 35 * Zoom };
        Button("clear balls", static _ => Books.ClearAllFlyBall());
        Button("检查当前角度是否完成", static self => Books.LogUnComplate(self.GunAngle));
        Button("Save", static self => self.save());
        DebugGui.Button("Gen PMat2D", Wide, High);

        DebugGui.BeginRow();
        // The text stays unparsed while it is typed. Only replay parses it, and raises
        // FormatException for anything but an integer; replayAll ignores these filters.
        HoleID = DebugGui.TextField(HoleID, Wide, High);
        ReplayAngle = DebugGui.TextField(ReplayAngle, Wide, High);
        IsCrossDouble = DebugGui.Toggle(IsCrossDouble, "是否双倍", Narrow, High);
        Button("replay", static self => self.replayTest(), Narrow);
        Button("replayAll", static self => self.replayTestAll(), Narrow);
        DebugGui.EndRow();

        Button("fire 1", static self => self.FireRepeatably());
        Button("fire 100", static self => self.FireHundred());
        Button(_isAuto ? "停止采集" : "开始全自动采集", static self => self.beginDoAutoGather());
    }

    // Guarded, so that the rest of the panel is still drawn after a failure.
    private void Button(string caption, Action<PachinkoEditor> clicked, float? width = null)
    {
        if (DebugGui.Button(caption, width ?? Wide, High))
            Guard.Run(clicked, this);
    }

    private void FireRepeatably()
    {
        // Seeding anew repeats the same draws on each click, so at an unchanged angle the ball
        // gets the same material and speed.
        random = new Random(RepeatableSeed);
        doTest("__0");
    }

    private void FireHundred()
    {
        for (int i = 0; i < 100; i++)
            doTest($"go_{i}");
    }
}
