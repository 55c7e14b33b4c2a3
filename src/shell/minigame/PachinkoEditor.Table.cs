using System.Globalization;
using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using static Lorvane.Shell.Minigame.PachinkoManager;

namespace Lorvane.Shell.Minigame;

// Saving the table, and firing its rows again.
public sealed partial class PachinkoEditor
{
    /// <summary>With <see cref="HoleID"/> and <see cref="IsCrossDouble"/>, picks the rows of a single replay.</summary>
    [Serialized]
    public string ReplayAngle = "-55";

    [Serialized]
    public string HoleID = "1";

    [Serialized]
    public bool IsCrossDouble;

    public string getSavePath() => Application.DataPath + "/LuaScripts/DataCenter/PochinkoData/pochinko.lua";

    /// <returns>Whether the table was written; a failure is logged and leaves the old file.</returns>
    public bool save() => UseTable(
        "saved", path => AtomicFile.WriteAllText(path, PachinkoTable.Format(Books.GetAllComplateItemsPerHole())));

    /// <summary>The rows of the table, or null after logging why there are none.</summary>
    public List<PachinkoBallItem>? read()
    {
        List<PachinkoBallItem>? rows = null;
        UseTable("read", path => rows = PachinkoTable.Parse(File.ReadAllLines(path)));
        return rows;
    }

    public int GetReplayAngle() => ParseFilter(ReplayAngle);

    public int GetHoleID() => ParseFilter(HoleID);

    /// <exception cref="FormatException">One of the two filters is not an integer.</exception>
    public void replayTest()
    {
        (float, int, bool) wanted = (GetReplayAngle(), GetHoleID(), IsCrossDouble);
        Replay(read()?.FindAll(row => (row.AngleZ, row.DropHoleId, row.IsCrossDouble) == wanted) ?? []);
    }

    /// <summary>Forgets every ball and fires the whole table. A table that cannot be read changes nothing.</summary>
    public bool replayTestAll()
    {
        if (read() is not { } rows)
            return false;

        Books.ClearAllFlyBall();
        Books.ClearAllDropedBall();
        Replay(rows);
        return true;
    }

    private static int ParseFilter(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value)
        ? value
        : throw new FormatException($"The replay filter '{text}' is not an integer.");

    private bool UseTable(string verb, Action<string> use)
    {
        try
        {
            use(getSavePath());
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Error($"{getSavePath()} could not be {verb}: {error.Message}");
            return false;
        }
    }

    private void Replay(List<PachinkoBallItem> rows)
    {
        foreach ((int index, PachinkoBallItem row) in rows.Index())
            doTest($"ballItem{index}", row.bounciness, row.friction, row.AngleZ, row.addRandomForceFactor, true, row);
    }
}
