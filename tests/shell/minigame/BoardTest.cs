using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Minigame;

namespace Lorvane.Shell.Tests.Minigame;

/// <summary>The sample's board with a collector on it, unseen and on a tiny screen, so that frames are cheap.</summary>
public abstract class BoardTest : LuaTest
{
    protected BoardTest()
        : base(options => options with { Width = 108, Height = 192 })
    {
        SceneObject board = TestContent.SampleTemplate(Host, "prefab/pachinko.asset", "Board").Instantiate();
        board.GetComponentInChildren<Camera>()!.IsEnabled = false;

        Editor = new SceneObject("Collector").AddComponent<PachinkoEditor>();
        Host.Step();
    }

    protected static PachinkoManager Books => PachinkoManager.Instance;

    protected PachinkoEditor Editor { get; }

    protected void WriteTable(string text) => Host.Folder.Write(Editor.getSavePath(), text);

    protected void LetBallsLand(float frameTime = 0.2f) =>
        Host.StepUntil(() => Books.GetSceneBallItemCount() == 0, frameTime);
}
