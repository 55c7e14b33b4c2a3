using System.Globalization;
using Lorvane.Engine.Device;
using Lorvane.Engine.Gui;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Resources;

/// <summary>A developer's panel that lists the bundles which the scripts report, with their running total.</summary>
[LuaExport]
public sealed partial class ResRecorderTool : Behaviour, IGuiListener
{
    private const string ResRecorderOpenKey = "ResRecorderOpen";
    private const float ButtonWidth = 200;
    private const float ListShare = 0.3f;

    private readonly List<ABInfo> _abInfoList = [];
    private Vector2 _scrollPos;

    /// <summary>The panel's lines, kept because it asks for them in every frame.</summary>
    private List<string>? shown;

    /// <summary>Whether the recorder is running.</summary>
    public static bool IsOpen => Instance is not null;

    /// <summary>The running recorder, or nil.</summary>
    public static ResRecorderTool? Instance { get => field.IfAlive(); private set; }

    /// <summary>Adds the recorder to the launcher's object when its preference is set.</summary>
    public static void Init()
    {
        if (Preferences.GetInt(ResRecorderOpenKey) == 1)
            GameLaunch.instance?.SceneObject.GetOrAddComponent<ResRecorderTool>();
    }

    /// <summary>Opens the recorder, now and at later starts.</summary>
    public static void OpenRecorderTool()
    {
        if (IsOpen)
            return;
        Preferences.SetInt(ResRecorderOpenKey, 1);
        Init();
    }

    /// <summary>Closes the recorder, now and at later starts.</summary>
    public static void CloseRecorderTool()
    {
        Instance?.Destroy();
        Preferences.Delete(ResRecorderOpenKey);
    }

    /// <summary>Records a bundle once. One that the manifest does not list has the size 0.</summary>
    public static void OnLoadABRes(string assetBundleName) => Instance?.Record(assetBundleName);

    void IGuiListener.OnGui()
    {
        shown ??= Lines((info, before) => info.GetInfo(before));
        DebugGui.BeginRow();
        if (DebugGui.Button("复制", ButtonWidth))
            Copy(shown);
        if (DebugGui.Button("写入CSV文件", ButtonWidth))
            WriteCsv();
        DebugGui.EndRow();

        DebugGui.Style = DebugGui.Style with { Color = Color.Red };
        _scrollPos = DebugGui.BeginScrollView(_scrollPos, Screen.Width, Screen.Height * ListShare);
        shown?.ForEach(static line => DebugGui.Label(line));
        DebugGui.EndScrollView();
    }

    protected override void Created()
    {
        if (IsOpen)
            Destroy();
        else
            Instance = this;
    }

    private static void Copy(List<string> lines)
    {
        Clipboard.Text = Join(lines);
        Toast("复制成功！");
    }

    private static string Join(List<string> lines) => string.Concat(lines.Select(line => line + "\n"));

    // The panel is up during start-up too, when asking for the Lua host would make it too early.
    private static void Toast(string text) => XLuaManager.Existing?.SafeDoString($"ShowToast('{text}')");

    private void Record(string name)
    {
        if (_abInfoList.Exists(info => info.ABName == name))
            return;
        _abInfoList.Add(new ABInfo(name, LiveManifest.Current?.GetFileInfo(name)?.Size ?? 0));
        shown = null;
    }

    private void WriteCsv()
    {
        string name = string.Create(
            CultureInfo.InvariantCulture, $"ResRecorder.{Time.LocalNow:yyyy.MM.dd_HH.mm.ss.fff}.csv");
        string text = Join(Lines((info, before) => info.GetInfoCSV(before)));
        if (GameUtility.SafeWriteAllText(FileUtils.ToPersistentPathSys("ResRecorder/" + name), text))
            Toast("写入资源录制信息成功：" + name);
    }

    private List<string> Lines(Func<ABInfo, uint, string> describe)
    {
        List<string> lines = [];
        uint total = 0;
        foreach (ABInfo info in _abInfoList)
        {
            lines.Add(describe(info, total));
            total += info.FileSize;
        }

        return lines;
    }
}
