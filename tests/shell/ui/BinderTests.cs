/*
 * Checks which keys a UI binder makes from the names and components in a template, and how
 * characters missing from a font are reported. The constructor shows `Page` and keeps the binder
 * of its top object in the Lua global `binder`, which the binding tests use. `Bind` collects the
 * entries in `UICompList`, and `LuaBindObject` then stores them in the table set as `luaInstance`,
 * so that table has to be set between the two calls.
 */
namespace Lorvane.Shell.Tests.UI;

public class BinderTests : ScreenTest
{
    /// <summary>
    /// Some names look like keys but give none: `ReturnBtn` has no Button, `M_Upper` begins with a
    /// capital, and `Deep` has no prefix. The two `m_Twin` rectangles compete for one key.
    /// </summary>
    private const string Page = """
        {
          "components": { "VantorLuaUIComponent": { "IsDeepFindFirstButton": true }, "SpriteAtlasBinder": {} },
          "children": [
            {
              "name": "m_Ok", "components": { "Image": {}, "Button": {}, "ButtonBindID": { "id": -7 } },
              "children": [
                { "name": "Rich", "components": { "RichLabel": {} }, "children": [{ "name": "Normal" }] },
                { "name": "Normal" },
                { "name": "Gray", "children": [{ "name": "Art", "active": false, "components": { "Image": {} } }] },
                { "name": "Plain", "active": false, "components": { "Text": {} } },
              ],
            },
            { "name": "mi_Buy", "components": { "Image": {}, "Button": {} } },
            { "name": "CloseBtn", "components": { "Button": {} } },
            { "name": "ReturnBtn", "components": { "ButtonBindID": {} } },
            { "name": "M_Upper", "children": [{ "name": "m_Twin", "rect": [1, 1] }, { "name": "SubRoot" }] },
            { "name": "CurrencyParent", "children": [{ "name": "m_Twin", "rect": [2, 2] }] },
            {
              "name": "c_Row", "components": { "VantorLuaUIItemComponent": {}, "Toggle": {} },
              "children": [
                { "name": "ci_Name", "components": { "RichInputField": {}, "RawImage": {} } },
                { "name": "Deep", "components": { "Button": {} } },
              ],
            },
          ],
        }
        """;

    public BinderTests()
    {
        Show(Page);
        Run("binder = at('.', CS.VantorEngine.VantorLuaUIComponent)");
    }

    [Fact]
    public void A_template_with_an_item_binder_gives_exactly_its_keys()
    {
        // The second `Bind` must not double the list, since the notes below name each key once.
        // `m_Ok/Rich/Normal` comes earlier in the tree, yet the direct child `Normal` is the one
        // bound.
        Run("""
            binder:Bind()
            binder:Bind()
            screen = {}
            binder.luaInstance = screen
            binder:LuaBindObject()
            for _, item in pairs(binder.UICompList) do
              eq(screen[item.CompName], item.Comp)
              note(item.CompName)
            end
            eq(screen.__ItemButton, screen.m_Ok_Button)
            eq(screen.m_Ok_Button_Text, at("m_Ok/Plain", E.Text))
            eq(screen.m_Ok_Button_Normal, at("m_Ok/Normal"))
            eq(screen.m_Ok_Button_Gray, at("m_Ok/Gray/Art", E.Image))
            eq(screen.m_Twin_RectTransform, at("CurrencyParent/m_Twin"))
            """);
        // The later `m_Twin` takes over the place of the first, so its key still stands before
        // `subRootTrans`. `ci_Name` is absent because the row's own binder lists it.
        ExpectNotes(
            "atlas", "__ItemButton", "__ButtonBindID_-7", "m_Ok_Button", "m_Ok_Button_Text", "m_Ok_Button_Normal",
            "m_Ok_Button_Gray", "mi_Buy_Image", "mi_Buy_Button", "CloseBtn_Button", "m_Twin_RectTransform",
            "subRootTrans", "CurrencyParent", "c_Row_VantorLuaUIItemComponent", "c_Row_Toggle");
        Assert.Contains("addUICompItem 重名,已用新找的顶替：m_Twin_RectTransform", Host.Log.Messages);

        Run("for _, item in pairs(screen.c_Row_VantorLuaUIItemComponent.UICompList) do note(item.CompName) end");
        ExpectNotes("ci_Name_RawImage", "ci_Name_RichInputField");
    }

    /// <summary>
    /// The first `LuaBindObject` passes without a table because nothing has been bound yet.
    /// </summary>
    [Fact]
    public void Storing_needs_a_table_once_there_is_something_to_store() => Run("""
        binder:LuaBindObject()
        binder:Bind()
        fails(function() binder:LuaBindObject() end, "luaInstance is nil")
        """);

    [Fact]
    public void Missing_characters_are_reported_with_the_path_from_the_nearest_binder()
    {
        // 0x20BB7 does not fit in 16 bits, so the report has to write it as a surrogate pair.
        Run("CS.TMPLackCharListener.TriggerLack { at('m_Ok/Rich', E.RichLabel), { 0x41, 0x20BB7 } }");
        Host.Log.ExpectErrors("缺失的字符:A𠮷 游戏对象名称:Test/m_Ok/Rich 字体:");
    }
}
