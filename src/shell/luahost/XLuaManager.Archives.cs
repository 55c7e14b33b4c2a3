using Lorvane.Engine.Device;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.LuaHost;

// Where the modules come from.
public sealed partial class XLuaManager
{
    /// <summary>The open archives. The first that has a module wins.</summary>
    public static List<ScriptArchive> gameluaList { get; set; } = [];

    private static string secretKey => Application.Settings[ScriptArchive.KeySetting]
        ?? throw new InvalidOperationException($"The scripts need the setting '{ScriptArchive.KeySetting}'.");

    /// <summary>A module's source, or null. Turns <paramref name="filepath"/> from its name into its path.</summary>
    public static byte[]? CustomLoader(ref string filepath)
    {
        string path = filepath = ScriptArchive.SourcePath(filepath);
        return gameluaList.Select(archive => archive.Read(path)).FirstOrDefault(code => code is not null);
    }

    /// <summary>Scrambles or restores bytes in place, and returns them: a script's string cannot change.</summary>
    public static byte[] Decrypt(byte[] data)
    {
        ScriptArchive.Scramble(data, secretKey);
        return data;
    }

    private static void OpenArchives()
    {
        gameluaList = [];
        while (FileUtils.ToPersistentPathSys(ScriptArchive.FileName(gameluaList.Count)) is var path
            && File.Exists(path))
        {
            gameluaList.Add(ScriptArchive.Open(path, secretKey));
        }
    }
}
