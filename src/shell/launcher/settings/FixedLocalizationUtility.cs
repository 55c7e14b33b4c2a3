using System.Text.Json;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Launcher;

/// <summary>The few texts that the launcher shows before any script runs, in one language.</summary>
[LuaExport]
public sealed class FixedLocalizationUtility
{
    private const string TableName = "B_FixLocalization";

    private static FixedLocalizationUtility? _instance;

    private Dictionary<string, string>? _dicCurLanguage = [];

    static FixedLocalizationUtility() => ProcessState.OnReset(() => _instance = null);

    /// <summary>The one table, made at first use.</summary>
    public static FixedLocalizationUtility Instance => _instance ??= new();

    /// <summary>The column in use.</summary>
    public int curLanCode { get; private set; }

    /// <summary>Reads one column of the packaged table. A missing or damaged table is logged.</summary>
    public void InitLanguage(int colIndex)
    {
        curLanCode = colIndex;
        _dicCurLanguage = [];
        if (PackagedResources.Load<TextAsset>(TableName) is not { } asset)
        {
            Logger.LogError($"The package has no resource '{TableName}'.");
            return;
        }

        string json = asset.Text;
        asset.DestroyNow();
        try
        {
            _dicCurLanguage = FixedLanguage.Parse(json).Column(colIndex);
        }
        catch (JsonException error)
        {
            Logger.LogError($"{TableName}: {error.Message}");
        }
    }

    /// <summary>
    /// The text of a key in the column in use; the empty text, with a log line, for a key that the table lacks, and
    /// without one after Dispose.
    /// </summary>
    public string GetLocalization(string key)
    {
        if (_dicCurLanguage is null)
            return "";
        if (_dicCurLanguage.TryGetValue(key, out string? text))
            return text;
        Logger.Log("没找到多语言：" + key);
        return "";
    }

    /// <summary>Forgets the table, so that every key gives the empty text.</summary>
    public void Dispose() => _dicCurLanguage = null;
}
