/*
 * Holds single statements of the written Lua reference against what a script really meets. Each
 * test first runs a script that uses the members in question, then looks for the matching
 * annotation in the text that Reference reads from docs/api. Both halves belong together: a change
 * to a binding needs its script expectation and its reference line changed alike.
 */
namespace Lorvane.Shell.Tests.LuaHost;

public sealed class ReferenceClaimTests : LuaTest
{
    [Fact]
    public void Lists_abstract_types_nil_results_and_records_are_what_the_reference_says()
    {
        // Lists count from 0 on the Lua side, unlike Lua tables, and offer Count but not Length.
        // Deconstruct returns three separate results, here 1, 2 and the ease, so time + value is
        // 3.
        Run("""
            local page = E.SceneObject("Page"):AddComponent(typeof(CS.InitLoadingNew))
            local kinds = page.DisableChangeSpineClientTypes
            kinds:Add(CS.UIClientType.Jp)
            eq(kinds.Count, 1) eq(#kinds, 1) eq(kinds[0], CS.UIClientType.Jp)
            fails(function() return kinds.Length end, "List<UIClientType>.Length: no such member")
            local quad = function() E.SceneObject("Quad"):AddComponent(typeof(CS.QuadImage)) end
            fails(quad, "is not a component that can be added")
            eq(E.SceneObject("Picture"):AddComponent(typeof(E.RawImage)):RawImageName(), nil)
            local time, value, ease = E.CurveKey(1, 2, E.Ease.SineIn):Deconstruct()
            eq(time + value, 3) eq(ease, E.Ease.SineIn)
            """);
        Assert.Contains(
            "---@field DisableChangeSpineClientTypes List<CS.UIClientType>\n", Reference("CS.InitLoadingNew"));
        Assert.Contains("---@field Count integer read-only\n", Reference("List"));
        Assert.Contains("Abstract:", Reference("CS.QuadImage"));
        Assert.Contains(
            "---@return string?\nfunction CS.Engine.RawImage:RawImageName()", Reference("CS.Engine.RawImage"));
        Assert.Contains("--- Gives its values as separate results", Reference("CS.Engine.CurveKey"));
    }

    [Fact]
    public void Read_only_views_overloads_nil_and_delegates_are_what_the_reference_says()
    {
        // Assigning a Lua table to FallbackFonts fills a list, yet the list read back has no
        // set_Item. Remove must yield exactly one result, which select("#") counts. The character
        // array also starts at 0, so index 1 is "b", and a string of two characters is refused.
        Run("""
            fails(function() E.Scenes.Loaded:Add(E.Scenes.Active) end, ">.Add: no such member")
            eq(E.Scenes.Loaded.Count, 1) eq(E.Scenes.Loaded[0], E.Scenes.Active)
            E.TextDefaults.FallbackFonts = { E.TextDefaults.SystemFont }
            eq(E.TextDefaults.FallbackFonts.Count, 1)
            fails(function() E.TextDefaults.FallbackFonts:set_Item(0, nil) end, "no such member")
            local keys = E.Curve().Keys
            fails(function() keys:Add(nil) end, "CurveKey expected, got nil")
            local map = CS.XLuaMessenger.MessageNameTypeMap
            map.gone = typeof(CS.System.Action)
            eq(select("#", map:Remove("gone")), 1)
            local text = E.SceneObject("Label", typeof(E.RectTransform)):AddComponent(typeof(E.Text))
            text.Text = "shown" text.Text = nil
            eq(text.Text, "")
            local Http = CS.VantorEngine.HttpTool
            Http.BASE_SECRET = { "a", "b" }
            eq(Http.BASE_SECRET[1], "b") fails(function() Http.BASE_SECRET[0] = "ab" end, "one character expected")
            """);
        (string File, string Text)[] claims =
        [
            ("CS.Engine.Scenes", "---@field Loaded IReadOnlyList<CS.Engine.LoadedScene> static read-only\n"),
            ("CS.Engine.AnimationClip", "---@field Tracks List<CS.Engine.MemberTrack>\n"),
            ("CS.VantorEngine.HttpTool", "---@field BASE_SECRET Array<char> static\n"),
            ("CS.VantorEngine.HttpTool", "---@field netHttpGetContent fun(obj: string?)?\n"),
            ("CS.ResourcesManager", "---@param callback? fun(name: string, o: CS.Engine.VideoClip?, p: Array<any>)\n"),
            ("CS.EventDictionary", "---@param value userdata|function\nfunction CS.EventDictionary:Add("),
            ("List", "---@param item T\nfunction List:Add(item)"),
        ];
        // Many of the texts end in a line break, which pins the end of the annotation: a
        // "read-only" or a "?" added after it would fail the match.
        Assert.All(claims, claim => Assert.Contains(claim.Text, Reference(claim.File)));
        // Splitting on the declaration gives one piece more than there are matches, so after
        // skipping the first piece a single one means that Remove is declared exactly once.
        Assert.Single(Reference("Dictionary").Split("function Dictionary:Remove(").Skip(1));
    }

    /// <summary>
    /// Reads the file on disk, not a fresh rendering, so the reference has to be regenerated after
    /// a change to the bindings before these tests can see it.
    /// </summary>
    private static string Reference(string name) =>
        File.ReadAllText(Path.Combine(Repository.Root, "docs", "api", name + ".lua"));
}
