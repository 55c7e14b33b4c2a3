using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Shell.Launcher;

// How the update flow shows its progress and asks the player.
public sealed partial class GameLaunch
{
    /// <summary>The name of the loading page's template and of its bundle.</summary>
    [Serialized]
    public string loading = "initloading";

    /// <summary>Where the loading page is put.</summary>
    [Serialized]
    public RectTransform? loadingRoot;

    /// <summary>What shows until the loading page has its first character.</summary>
    [Serialized]
    public SceneObject? bg;

    /// <summary>The description line. Until there is a page, it is the launch scene's, if that has one.</summary>
    [Serialized]
    public Label? desc;

    /// <summary>The line that shows the versions.</summary>
    public Label? versionText;
    /// <summary>The bar that shows how far start-up is.</summary>
    public Slider? loadingProgress;
    /// <summary>The dialog that asks whether to download.</summary>
    public UIDownLoadTip? tip;
    /// <summary>The dialog that says a new package must be installed.</summary>
    public UIForceUpdateTip? updatetip;
    /// <summary>The dialog that reports a network problem.</summary>
    public UINetTip? netTip;
    /// <summary>The loading page, once there is one.</summary>
    public InitLoadingNew? initLoadingNew;

    /// <summary>Whether the player has accepted the download.</summary>
    public bool isUpdate;

    /// <summary>Whether a network problem waits for the player's confirmation.</summary>
    public bool isTip;

    private const float BarSeconds = 0.5f;

    private readonly PageTranscript transcript = new();

    /// <summary>The loading page, once there is one.</summary>
    public InitLoadingNew? InitLoadingNew => initLoadingNew;

    internal string LoadingBundle => $"ui/{loading}.asset";

    /// <summary>Takes a copy of the loading page into use.</summary>
    public void SetLoading(SceneObject loadingobj)
    {
        InitLoadingNew page = initLoadingNew = loadingobj.GetComponent<InitLoadingNew>()
            ?? throw new ArgumentException($"The loading page '{loadingobj.Name}' has no InitLoadingNew component.");
        page.Transform.SetParent(loadingRoot, keepWorldPlacement: false);
        (loadingProgress, desc, versionText) = (page.loadingProgress, page.desc, page.versionText);
        (tip, updatetip, netTip) = (page.tip, page.updatetip, page.nettip);
    }

    /// <summary>Moves the bar to <paramref name="v"/> in half a second, from 0 when it is a restart.</summary>
    public void SetProgress(float v, bool isReStart = false)
    {
        if (loadingProgress is not { IsAlive: true } bar)
            return;

        Tweens.Kill(bar);
        if (isReStart)
            bar.Value = 0;

        Tweens.Number(bar, bar.Value, v, BarSeconds, value => bar.Value = value);
    }

    /// <summary>
    /// Shows a line of text on the loading page, or on the launch scene until there is a page, and writes it to the
    /// log.
    /// </summary>
    public void SetDesc(string str)
    {
        (desc.IfAlive() ?? (initLoadingNew is null ? desc = MakeLaunchLabel() : null))?.Text = str;
        transcript.Line(str, Time.Real);
    }

    /// <summary>Asks whether to download that many bytes. Outside an audit, a local network need not ask.</summary>
    public void ShowTip(long size)
    {
        if (tip is { IsShowing: true })
            return;

        BootEvent.DownloadSizeAnnounced.Report();
        bool isFree = !RuntimeSettings.isAudit && Application.Reachability == Reachability.LocalNetwork;
        if (!tip.Exists() || (isFree && !tip.isShowTipsOnWifi))
            isUpdate = true;
        else if (tip.Show())
            tip.Init(size);
    }

    /// <summary>Opens the network dialog with a launcher text; without a dialog the launcher does not wait.</summary>
    /// <param name="tip">The key of the launcher text to show.</param>
    public void ShowNetTip(string tip)
    {
        // With no dialog to confirm, waiting for the player would be for good.
        if (!netTip.Exists())
            isTip = false;
        else if (netTip.Show())
            netTip.Init(tip);
    }

    /// <summary>Opens the dialog that says a new package must be installed.</summary>
    public void ShowForceUpdateTip()
    {
        if (updatetip.Exists() && updatetip.Show())
            updatetip.Init();
    }

    internal void ShowText(string key) => SetDesc(LauncherText.Get(key));

    /// <summary>Opens the network dialog and pauses the downloads until the player confirms it.</summary>
    internal void Interrupt(string key)
    {
        isTip = true;
        ShowNetTip(key);
    }

    /// <summary>Reports a failed request and ends when the player wants to try again.</summary>
    internal IEnumerator<Wait> AskToRetry()
    {
        for (isTip = true; isTip;)
        {
            ShowNetTip(LauncherText.RequestFailed);
            yield return Wait.Seconds(1);
        }
    }

    private static Text MakeLaunchLabel()
    {
        Canvas canvas = new SceneObject("LaunchMessage").AddComponent<Canvas>();
        canvas.SortingOrder = short.MaxValue;
        Text label = new SceneObject("Text").AddComponent<Text>();
        var area = (RectTransform)label.Transform;
        area.SetParent(canvas.Transform, keepWorldPlacement: false);
        area.Stretch();
        (area.AnchorMin, area.AnchorMax) = (new Vector2(0.08f, 0), new Vector2(0.92f, 0.4f));
        (label.Alignment, label.FontSize) = (Alignment.Center, 22 * Screen.Scale);
        return label;
    }
}
