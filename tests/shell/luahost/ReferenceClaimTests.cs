namespace Lorvane.Shell.Tests.LuaHost;

public sealed class ReferenceClaimTests : LuaTest
{
    [Fact]
    public void A_list_an_abstract_type_and_a_nil_result_are_what_the_reference_says()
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
            """);
        Assert.Contains(
            "---@field DisableChangeSpineClientTypes List<CS.UIClientType>\n", Reference("CS.InitLoadingNew"));
        Assert.Contains("---@field Count integer read-only\n", Reference("List"));
        Assert.Contains("Abstract:", Reference("CS.QuadImage"));
        Assert.Contains("---@return string?\nfunction CS.Engine.RawImage:RawImageName()", Reference("CS.UIExtensions"));
    }

    private static string Reference(string name) =>
        File.ReadAllText(Path.Combine(Repository.Root, "docs", "api", name + ".lua"));
}
