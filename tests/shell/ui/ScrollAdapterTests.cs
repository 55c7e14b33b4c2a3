/*
 * Drives the list, grid and carousel adapters from Lua and compares the notes that their rows
 * leave. ShowView comes first in each test: it shows one view with an Item template and installs a
 * Row module whose SetDataIndex notes its arguments. The test then calls the adapter through the
 * global view, lets the host run where frames are needed, and checks the notes in order.
 * ExpectNotes covers what was noted since the check before it, so a call moved across a check
 * changes both.
 */
namespace Lorvane.Shell.Tests.UI;

public class ScrollAdapterTests : ScreenTest
{
    private const string List = """
        "RecyclingList": { "Templates": ["Item"] },
        "SuperScrollViewListLua": { "prefabName": "Item", "luaItemName": "Row", "parentLua": "." },
        """;

    [Fact]
    public void A_list_gives_each_object_one_table_and_tells_it_each_row()
    {
        ShowView(List, "CS.SuperScrollViewListLua");
        // Two rows of 100 fill the view of 200. Positions count from zero and rows from one, so
        // index 500 shows rows 501 and 502, and first index 7 shows 8 and 9.
        Run("view:InitView(1000); view:MovePanelToItemIndex(500, 0); view:RefreshAllShownItemWithFirstIndex(7)");
        ExpectNotes("1", "2", "501", "502", "8", "9");
        // InitViewNoRefresh keeps the position, so rows 8 and 9 are told twice before the count of
        // 1 leaves a single row. The two objects are reused all along, which is why made stays at
        // 2.
        Run("view:InitViewNoRefresh(20); view:RefreshAllShownItem(); view:InitView(1); eq(made, 2)");
        ExpectNotes("8", "9", "8", "9", "1");

        // Types count from one, and both 3 and 4 give Clamped. Setting a drag action again
        // replaces the earlier one, so "replaced" is not noted.
        Run("""
            for index, movement in ipairs { "Unrestricted", "Elastic", "Clamped", "Clamped" } do
              view:SetMovementType(index)
              eq(at(".", E.ScrollView).Movement, E.ScrollMovement[movement])
            end
            view:SetOnBeginDragAction(function() note("replaced") end)
            view:SetOnBeginDragAction(function() note("began", view.IsDraging) end)
            view:SetOnEndDragAction(function() note("ended", view.IsDraging) end)
            """);
        Drag(0, 30);
        ExpectNotes("began true", "ended false");

        // Snapping to index 2 scrolls from rows 1 and 2 to rows 3 and 4. The second callback
        // replaces error, which would raise if it were still called.
        Run("view:SetListItemCount(9, true); view:SetSnapTargetItemIndex(2)");
        Run("view:SetSnapNearestChanged(error); view:SetSnapNearestChanged(function(index) note('at', index) end)");
        Host.RunFor(1);
        ExpectNotes("1", "2", "3", "4", "at 2");
    }

    [Theory]
    [InlineData(5, "1 2 5 1 5 1 5 1")]
    [InlineData(0, "")]
    public void An_endless_list_repeats_its_rows(int count, string rows)
    {
        ShowView(List, "CS.SuperScrollViewListLua");
        // Indices wrap by the count: with five rows, -1, 4 and -6 all land on index 4, so row 5 is
        // followed by row 1 each time.
        Run($"view:InitLoopView({count}); for _, i in ipairs {{ -1, 4, -6 }} do view:MovePanelToItemIndex(i, 0) end");
        Host.Step();
        // Without RemoveEmptyEntries the empty string would split into one empty note instead of
        // none.
        ExpectNotes(rows.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_faulty_row_is_logged_and_the_others_are_shown()
    {
        ShowView(List, "CS.SuperScrollViewListLua");
        // A missing template raises to the caller, whereas an error inside a row's SetDataIndex is
        // logged and the next row is still filled.
        Run("""
            view.prefabName = "Missing"
            assert(select(2, pcall(view.InitView, view, 2)):find("no item template 'Missing'"))
            function package.loaded.Row:SetDataIndex(index) assert(index > 1, "bad row"); note(index) end
            view.prefabName = "Item"
            view:InitView(2)
            """);
        Host.Log.ExpectErrors("bad row");
        ExpectNotes("2");
    }

    [Fact]
    public void A_grid_ignores_a_count_of_zero_and_starts_to_scroll_once_it_is_full()
    {
        ShowView(
            """
            "ScrollView": { "IsEnabled": false }, "RecyclingGrid": { "Templates": ["Item"], "FixedCount": 2 },
            "SuperScrollViewGridLua": { "prefabName": "Item", "luaItemName": "Row", "parentLua": "." },
            """,
            "CS.SuperScrollViewGridLua");
        // Four cells fit, so 3 items leave scrolling off and 40 turn it on. Index 11 is item 12,
        // in the second column, so its line starts at item 11.
        Run("""
            local scroll = at(".", E.ScrollView)
            view:InitView(0); eq(view.isInit, false)
            view:InitView(3); eq(scroll.IsEnabled, false)
            view:InitView(40); eq(scroll.IsEnabled, true)
            view:MovePanelToItemByIndex(11)
            """);
        ExpectNotes("1", "2", "3", "1", "2", "3", "4", "11", "12", "13", "14");
    }

    [Fact]
    public void A_carousel_selects_by_call_click_and_drag_and_goes_round()
    {
        ShowView(
            """
            "CellScroller": { "Direction": "Horizontal" }, "ScrollView": { "HasInertia": false },
            "FacnyScrollViewLua": { "scroller": ".", "cellPrefab": "Item", "CellInterval": 0.5 },
            """,
            "CS.LuaScrollView.FacnyScrollViewLua");
        Run("view:OnSelectionChanged(function(index) note('chose', index) end); view:InitView(3, 0)");
        ExpectNotes("1 0", "2 0", "1 1", "2 1", "chose 0");
        // Cell 0 is already selected, so the cells are told again but no second "chose 0" follows.
        Run("view:InitView(3, 0)");
        ExpectNotes("1 1", "2 1");

        // Removing SetDataIndex keeps scrolling cells out of the notes; the tables look it up in
        // the module at each call. The selection runs 1, 2, 0 and back to 2.
        Run("package.loaded.Row.SetDataIndex = nil; for _ = 1, 3 do view:SelectNextCell() end; view:SelectPrevCell()");
        Host.RunFor(0.4f);
        Run("eq(at('.', E.CellScroller).Position, 2)");
        Drag(70, 0);
        Host.RunFor(0.4f);
        Run("eq(at('.', E.CellScroller).Position, 1)");
        Run("at('.'):GetChild(1):GetComponent(typeof(E.Button)).OnClick:Invoke()");
        ExpectNotes("chose 1", "chose 2", "chose 0", "chose 2", "chose 1", "chose 0");

        Host.RunFor(0.4f);
        // In a loop the step back from cell 0 takes the short way, so the position ends at -1 and
        // not at 2.
        Run("view:SetLoop(true); at('.', E.ScrollView).Movement = 'Unrestricted'; view:SelectPrevCell()");
        Host.RunFor(0.4f);
        Run("eq(at('.', E.CellScroller).Position, -1)");
    }

    private void Drag(float x, float y)
    {
        Vector2 middle = Eval<Engine.Scene.RectTransform>("at('.')").ScreenPoint();
        Host.Drag(middle, middle + new Vector2(x, y));
    }

    /// <summary>
    /// The components text must end in a comma or be complete with one, as it is placed last inside
    /// the braces of the view.
    /// </summary>
    private void ShowView(string components, string adapter)
    {
        Show($$"""
            {
              "rect": [200, 200], "components": { "Image": {}, "LuaBridgeBehaviour": {}, {{components}} },
              "children": [{
                "name": "Item", "rect": [100, 100],
                "components": {
                  "LuaLoopScrollItem": {}, "Button": {},
                  "CellLua": { "luaItemName": "Row", "parentLua": "/", "button": "." },
                },
              }],
            }
            """);
        // The adapter has to pass the luaInstance of its parent and an object already placed under
        // the view, or the assert fails. made counts the tables created.
        Run($$"""
            local owner = {}
            view, made, at(".", CS.LuaBridgeBehaviour).luaInstance = at(".", {{adapter}}), 0, owner
            package.loaded.Row = { SetDataIndex = function(_, ...) note(...) end }
            function AddComponent(parent, module, object)
              assert(parent == owner and object.Transform.Parent == at("."))
              made = made + 1
              return setmetatable({}, { __index = module })
            end
            """);
    }
}
