/*
 * Checks small helpers: the edition switches, the dropdown filler with its arrows, raw image
 * loading and the grey label. Each test shows its own components, calls them through Lua and
 * compares notes or properties.
 */
using Lorvane.Engine.Graphics;

namespace Lorvane.Shell.Tests.UI;

public class UtilityTests : ScreenTest
{
    [Theory]
    [InlineData("ShowUIByClientType", "", "Image", "ByClientType 1 Test")]
    [InlineData("ShowUIByClientType", "'ShowClientTypes': ['Kr', 'Tw']", "Image", "ByState 5 Test")]
    [InlineData("ShowUIImageByClientType", "'clientType': 4", "Image", "ImageByClientType 4 Image")]
    [InlineData(
        "ShowUIRawImageByClientType", "'ShowClientTypes': ['Kr', 'En']", "RawImage", "ImageByState 3 RawImage")]
    [InlineData("ShowUIGraphicByClientType", "", "Text", "GraphicByClientType 1 Text")]
    [InlineData("ShowUIGraphicByClientType", "'clientTypeList': [2, 4]", "Text", "GraphicByClientTypeList 4 Text")]
    public void An_edition_switch_asks_the_scripts(string type, string settings, string graphic, string call)
    {
        // The settings use single quotes to stay readable in the attributes; JSON needs double
        // ones.
        Show($$"""{ "components": { "{{graphic}}": {}, "{{type}}": { {{settings.Replace('\'', '"')}} } } }""");
        string function = call.Split(' ')[0];
        // A single edition converts to a number. A list does not, so its entry at index 1 is
        // noted, which is the second one, as C# lists count from zero: [2, 4] gives 4.
        Run($"""
            function ShowAndHide{function}(editions, target)
              local isGraphic = target == at('.', E.Graphic)
              note('{function}', tonumber(editions) or editions[1], isGraphic and '{graphic}' or target.Name)
            end
            """);
        Host.Step();
        // The switch asks once, and showing the page again does not repeat it until IsEnable is
        // set.
        Run("page:SetActive(false); page:SetActive(true)");
        ExpectNotes(call);
        Run($"at('.', CS.{type}).IsEnable = true; page:SetActive(false); page:SetActive(true)");
        ExpectNotes(call);
    }

    [Fact]
    public void A_dropdown_is_filled_from_a_table_and_swaps_its_arrows_while_open()
    {
        Show("""
            { "rect": [200, 40], "components": { "Image": {}, "Dropdown": { "Template": "List" } }, "children": [
              { "name": "Fold" }, { "name": "Open", "active": false },
              { "name": "List", "active": false, "rect": [200, 40],
                "components": { "UIDropdownArrowSwitch": { "foldArrow": "../Fold", "openArrow": "../Open" } },
                "children": [{ "name": "Item", "rect": "stretch", "components": { "Text": {}, "Toggle": {} } }] },
            ] }
            """);
        // The second helper appends to the first, so the options are a, b and c, and "Item 2" is
        // c.
        Run("""
            local dropdown = at('.', E.Dropdown)
            CS.UIDropdownHelper.CustomAddOptions1(dropdown, { "a" })
            CS.UIDropdownHelper.CustomAddOptions2(dropdown, { "b", "c" })
            dropdown.OnValueChanged:AddListener(function(index) note(dropdown.Options[index]) end)
            function arrows() note(at("Fold").SceneObject.IsActive, at("Open").SceneObject.IsActive) end
            """);
        // Opening makes a copy of the List template, named "Dropdown List". The arrow switch on it
        // acts while the copy exists, so the arrows swap back after the choice.
        Click(".");
        Run("arrows()");
        Click("Dropdown List/Item 2");
        Run("arrows(); page.Transform:ClearChilddren(); eq(page.Transform.ChildCount, 0)");
        ExpectNotes("false true", "c", "true false");
    }

    [Fact]
    public void A_raw_image_shows_only_the_texture_that_was_asked_for_last()
    {
        Start(new TestContent { { "art.asset/a.png", new Bitmap(2, 2) }, { "art.asset/b.png", new Bitmap(4, 4) } });
        Show("""{ "components": { "RawImage": {} } }""");
        // The second request overtakes the first, whose callback is not called. Names are matched
        // without regard to case, and the empty texture shows while loading. The widths 2 and 4
        // tell the pictures apart.
        Run("""
            image = at('.', E.RawImage)
            function load(bundle, name)
              image:LoadRawImageTextureAsync(bundle, name, function() note(name, image.Texture.Width) end, true)
            end
            load("art.asset", "a")
            load("ART.asset", "B")
            eq(image.Texture, CS.UIExtensions.GetEmptyTexture())
            """);
        StepUntil("image:RawImageName() == 'b'");
        // The picture b is already loaded, so its callback runs at once. A missing bundle still
        // calls back, with a texture 1 wide.
        Run("load('art.asset', 'b'); load('absent.asset', 'c')");
        ExpectNotes("B 4", "b 4", "c 1");
    }

    [Fact]
    public void A_grey_label_gets_its_own_material_back_even_if_that_is_the_default()
    {
        Show("""{ "components": { "RichLabel": {}, "UITMPGray": { "Tmp": "." } } }""");
        SetGlobal("material", new Material(Material.Default.Shader!));
        // The second SetGray(true) must not remember the grey material as the label's own, or
        // SetGray(false) could not bring back nil, which stands for the default.
        Run("""
            local gray = at('.', CS.UITMPGray)
            gray.MatGray = material
            gray:SetGray(true)
            gray:SetGray(true)
            eq(gray.Tmp.Material, material)
            gray:SetGray(false)
            eq(gray.Tmp.Material, nil)
            """);
    }
}
