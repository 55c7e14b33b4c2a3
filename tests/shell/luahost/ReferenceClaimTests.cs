namespace Lorvane.Shell.Tests.LuaHost;

public sealed class ReferenceClaimTests : LuaTest
{
    [Fact]
    public void Lists_abstract_types_nil_results_and_records_are_what_the_reference_says()
    {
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

    private static string Reference(string name) =>
        File.ReadAllText(Path.Combine(Repository.Root, "docs", "api", name + ".lua"));
}
