using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Shell.Launcher;

/// <summary>For the first ten minutes, reports how certain labels that are known to vanish are being drawn.</summary>
public sealed class TMPDiag : Behaviour
{
    private const float RoundSeconds = 6;
    private const int Rounds = 100;
    private const int VisibleReported = 2;
    private const int BrokenReported = 3;

    /// <summary>Labels that do show, for comparison.</summary>
    private static readonly string[] VISIBLE = ["m_SvrText", "SelSvrText"];
    private static readonly string[] BROKEN = ["BN_10519", "BN_10520", "BN_10521", "m_UID", "Label"];

    private float _t;
    private int _round;

    public static string LogPath => Path.Combine(Application.PersistentDataPath, "text_diag.log");

    /// <summary>Starts the diagnostic on a lasting object of its own.</summary>
    public static void Install() => Scenes.KeepAcrossLoads(new SceneObject(nameof(TMPDiag), typeof(TMPDiag)));

    protected override void Update()
    {
        _t += Time.UnscaledDelta;
        if (_t < RoundSeconds)
            return;

        _t = 0;
        if (++_round > Rounds)
            IsEnabled = false;
        else
            Report();
    }

    private static void W(string s)
    {
        try
        {
            // A link in the place of the report leads who knows where, so it is left alone.
            if (new FileInfo(LogPath).LinkTarget is null)
                File.AppendAllText(LogPath, s + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A diagnostic must never trouble the player.
        }
    }

    private static List<T> FindWithParent<T>()
        where T : Component =>
        Scenes.FindComponents<T>(includeInactive: true).FindAll(found => found.Transform.Parent is not null);

    private void Report()
    {
        List<RichLabel> labels = FindWithParent<RichLabel>();
        List<RichLabel> visible = labels.FindAll(label => VISIBLE.Contains(label.Name));
        List<RichLabel> broken = labels.FindAll(label => BROKEN.Contains(label.Name));
        if (broken.Count == 0)
            return;

        var report = new LabelReport(_round, visible.Count, broken.Count);
        RichLabel[] chosen = [.. visible.Take(VisibleReported), .. broken.Take(BrokenReported)];
        foreach (RichLabel label in labels.Where(chosen.Contains))
            report.AddLabel(label, visible.Contains(label));
        report.AddCanvases(FindWithParent<Canvas>());
        W(report.ToString());
    }
}
