/*
 * Checks that a frame of scrolling costs the same however long the list is. Run builds one list
 * with a row template and a Lua row script, then SecondsPerFrame fills it with a given count and
 * times Scroll, which sets the speed and steps the host. Both read and change the local frame
 * counter, which decides the direction.
 */
using System.Numerics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Widgets;
using Lorvane.Shell.LuaHost;
using Lorvane.Shell.UI;
using Lorvane.TestSupport;

namespace Lorvane.Bench;

/// <summary>Scrolls a Lua-driven list of 100,000 rows, against one of 100.</summary>
internal sealed class ScrollBenchmark : IBenchmark
{
    private const int Few = 100;
    private const int Many = 100_000;
    private const int RowHeight = 40;
    private const int RowsInSight = 10;
    private const int Rounds = 9;

    /// <summary>
    /// Putting a table in package.loaded lets require find Row without a file. Each binding sets a
    /// fill amount, such as 0.7 for index 37, so a row's picture changes as it is reused.
    /// </summary>
    private const string Script = """
        package.loaded.Row = {}
        function AddComponent(_, _, object)
          local image = object:GetComponent(typeof(CS.Engine.Image))
          return { SetDataIndex = function(_, index) image.FillAmount = index % 10 / 10 end }
        end
        """;

    public string Name => "scroll";

    public void Run(Report report)
    {
        using var host = new BenchHost();
        XLuaManager.Instance.InitLuaEnv();
        XLuaManager.Instance.SafeDoString(Script);

        RecyclingList list = Ui.Canvas().Add<RecyclingList>(new Rect(0, 0, 200, RowsInSight * RowHeight));
        list.With<RectMask>();
        list.Templates.Add(list.AddBox(new Rect(0, 0, 200, RowHeight), name: "Row").RectTransform);
        list.Templates[0].With<LuaLoopScrollItem>();
        SuperScrollViewListLua rows = list.With<SuperScrollViewListLua>();
        (rows.prefabName, rows.luaItemName) = ("Row", "Row");

        int frame = 0;
        (double few, double many) = (double.MaxValue, double.MaxValue);
        for (int round = 0; round < Rounds; round++)
            (few, many) = (Math.Min(few, SecondsPerFrame(Few)), Math.Min(many, SecondsPerFrame(Many)));

        report.Note("a frame with 100 rows", few * 1e6, "us");
        report.AtMost("a frame with 100,000 rows, against that", many / few, 1.1);
        // The one subtracted is the template box; three objects beyond the ten in sight are
        // allowed.
        report.AtMost("objects for 10 rows in sight", list.Transform.ChildCount - 1, RowsInSight + 3, "");
        report.Note("allocated in a frame, the calls into Lua included", Measure.Bytes(Scroll), "B");
        // This callback makes rows without calling Lua, so the limit of 0 bytes below falls on the
        // engine alone.
        list.Initialize(Many, _ => list.NewItem("Row"));
        list.MoveToItem(Many / 2);
        report.AtMost("allocated in a frame by the engine", Measure.Bytes(Scroll), 0, "B");

        double SecondsPerFrame(int count)
        {
            rows.InitView(count);
            // Starting in the middle leaves room to scroll: row 50 of 100 has more than thirty
            // rows on either side.
            rows.MovePanelToItemIndex(count / 2, 0);
            frame = 0;
            return Measure.Seconds(Scroll);
        }

        // To and fro over some thirty rows.
        void Scroll()
        {
            // Integer division turns the direction every 40 frames: 0 to 39 go one way, 40 to 79
            // back. At 1900 a second, 40 frames of a sixtieth cover about 1267 units, or 32 rows.
            list.ScrollView.Velocity = new Vector2(0, frame++ / 40 % 2 == 0 ? 1900 : -1900);
            host.Step();
        }
    }
}
