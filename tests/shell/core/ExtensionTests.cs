/*
 * Checks the extension methods and small utilities that C# code and Lua scripts share, mostly as
 * inputs with worked results. Tests of formatting or parsing set the thread's culture first,
 * because their outcome could otherwise depend on the machine. Where a helper logs a problem and
 * returns a default, the test checks the value and then tells the host's log which errors to
 * expect.
 */
using System.Globalization;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Shell.Core;
using VantorEngine;

namespace Lorvane.Shell.Tests.Core;

public class ExtensionTests : LuaTest
{
    /// <summary>
    /// Rounding gives what adding a half and cutting toward zero would: -1.7 becomes -1.2, then -1.
    /// 90061 seconds are a day and 01:01:01, and the day is dropped; the short form drops the hour
    /// of 3725 in the same way. Version parts compare as numbers, so 1.10.0 is newer than 1.2.3.
    /// RegReplace replaces the text of the first match wherever it occurs, so both 1s change and
    /// the 2 stays.
    /// </summary>
    [Fact]
    public void Numbers_and_texts_give_their_worked_results()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        (object? Actual, object? Expected)[] cases =
        [
            (2.5f.GetRoundValue(), 3L), (2.49f.GetRoundValue(), 2L), ((-1.7f).GetRoundValue(), -1L),
            (1023f.GetFileSizeString(), "1,023.00 B"), (1536f.GetFileSizeString(), "1.50 K"),
            (2199023255552f.GetFileSizeString(), "2,048.00 G"),
            (90061.SecondsToString(), "01:01:01"), (3725.SecondsToShortString(), "02:05"),
            (MsgCrcUtils.ElfHash([.. "abc"u8]), 26499), (MsgCrcUtils.ElfHash([0xFF]), 15),
            (MsgCrcUtils.ElfHash([.. "abcdefghij"u8]), 88430234),
            (EngineUtils.GetMd5([.. "abc"u8]), "900150983cd24fb0d6963f7d28e17f72"),
            (BuildUtils.CheckIsNewVersion("1.2.3", "1.10.0"), true),
            (BuildUtils.CheckIsNewVersion("1.2.3", "1.1.9"), false),
            (BuildUtils.CheckIsNewVersion("1.2", "1.3.0"), false),
            (BuildUtils.CheckIsNewVersion("1.2.3.1", "1.2.3.9"), false),
            ("a1b1c2".RegReplace(@"\d", "#"), "a#b#c2"), ("abc".RegReplace(@"\d*", "#"), "abc"),
            ("a.b.c".Before("."), "a"), ("a.b.c".After("."), "c"), ("abc".After("."), "abc"),
            ("   ".IsEmpty(), true), (((string?)null).IsEmpty(), false), ("Panel(Clone)".TrimClone(), "Panel"),
            ("Icon.PNG".GetExt(), ".png"), (" -12 ".ToInt(), -12), ("a汉".HasChinese(), true),
            ("かな".HasChinese(), false),
            ("2030/1/2 3:04".ToTimeString(), "2030-01-02 03:04:00"), ("soon".ToTimeString(), ""),
            (Enumerable.Range(1, 3).Implode(','), "1,2,3"), (Enumerable.Range(1, 3).Implode(), "123"),
        ];

        // Assert.All goes through the whole table and reports every failing case together.
        Assert.All(cases, each => Assert.Equal(each.Expected, each.Actual));
    }

    [Fact]
    public void What_cannot_be_parsed_is_logged_and_gives_a_default()
    {
        var json = JsonUtils.Load("""{ "level": 12, "name": "x", "ok": true }""");

        Assert.Equal((12, "x", true), (json.Get<int>("level"), json.Get<string>("name"), json.Get<bool>("ok")));
        Assert.Equal((0, 0), (json.Get<int>("name"), json.Get<int>("absent")));
        Assert.Null(JsonUtils.Load("{"));
        // A lone surrogate has no valid encoding, so this text fails before its JSON syntax
        // matters.
        Assert.Null(JsonUtils.Load("\ud800"));
        Assert.Equal("{1}", "{1}".Fill(5));
        Assert.False(BuildUtils.CheckIsNewVersion("1.x.3", "1.2.3"));

        // The entries follow the order of the calls above. The absent key accounts for two of
        // them, and so does each text that cannot be loaded.
        Host.Log.ExpectErrors(
            "ConvertToException for x ---> ", "absent", "absent", "Exception Caught", "Json",
            "Exception Caught", "UTF-16", "Fail to Fill: {1}", "parse version error. clientversion: 1.x.3");
    }

    /// <summary>
    /// Read with this culture, "1.5" would take its point for a group separator and become 15. The
    /// id is 2^53 + 1, which a double cannot hold, so it also shows that whole numbers do not pass
    /// through one.
    /// </summary>
    [Fact]
    public void Json_scalars_keep_their_value_in_a_culture_with_a_decimal_comma()
    {
        // The culture is a new, writable one, since CultureInfo.InvariantCulture is read-only.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        var json = JsonUtils.Load("""{ "rate": 1.5, "whole": 2.0, "id": 9007199254740993, "ok": true }""");

        Assert.Equal(
            (1.5f, 2, 9007199254740993, "True"),
            (json.Get<float>("rate"), json.Get<int>("whole"), json.Get<long>("id"), json.Get<string>("ok")));
    }

    /// <summary>
    /// The first comparison ties on every pair, so length decides, and only equal lengths reach the
    /// ordinal one. With no comparisons the same array comes back, not a copy.
    /// </summary>
    [Fact]
    public void Ordering_breaks_ties_by_later_comparisons_and_leaves_its_source_alone()
    {
        string[] words = ["bb", "c", "ab", "a"];

        Assert.Equal(
            ["a", "c", "ab", "bb"],
            Extensions.OrderByCustom(words, (_, _) => 0, (a, b) => a.Length - b.Length, string.CompareOrdinal));
        Assert.Equal("bb", words[0]);
        Assert.Same(words, Extensions.OrderByCustom(words));
    }

    /// <summary>
    /// Moves go in both directions because taking the object out shifts the siblings behind it. For
    /// a before c in abcd, c slides from index 2 to 1, and a has to land at 1 to give bacd.
    /// </summary>
    [Theory]
    [InlineData("a", "c", true, "bacd")]
    [InlineData("d", "b", true, "adbc")]
    [InlineData("a", "c", false, "bcad")]
    [InlineData("d", "a", false, "adbc")]
    public void An_object_moves_directly_before_or_after_a_sibling(
        string mover, string sibling, bool before, string order)
    {
        Transform parent = new SceneObject().Transform;
        foreach (char name in "abcd")
            new SceneObject($"{name}").Transform.SetParent(parent);

        if (before)
            parent.Find(mover).SetAsFrontIndex(parent.Find(sibling));
        else
            parent.Find(mover).SetAsBackIndex(parent.Find(sibling));

        Assert.Equal(order, parent.Children.ToArray().Select(child => child.Name).Implode());
    }

    [Fact]
    public void A_text_that_is_too_long_ends_in_an_ellipsis_inside_its_box()
    {
        Text label = new SceneObject().AddComponent<Text>();
        label.SceneObject.RectTransform!.SizeDelta = new Vector2(200, 30);

        Assert.Equal("Short", label.SetFixText("Short"));
        Assert.Matches(@"^A rath.*\.\.\.$", label.SetFixText("A rather long line of text that cannot fit"));
        // The lower bound catches a text cut much shorter than the box requires.
        Assert.InRange(label.PreferredWidth, 140, 200);

        // At this width not even one letter fits beside the dots, so only they remain, while a
        // text of a single letter is returned as it is.
        label.SceneObject.RectTransform.SizeDelta = new Vector2(10, 30);
        Assert.Equal(("...", "W"), (label.SetFixText("Wide"), label.SetFixText("W")));
    }

    /// <summary>
    /// The layer set on root must reach objects attached later, even through panel. GetChildByName
    /// finds root's own Icon, not the one below panel. The corner is root's 10, 20 plus the
    /// appended 1, 2 less 50 each way, giving -39, -28. StringReplaceEx leaves a placeholder whose
    /// argument was not passed, but raises an error when nil was passed for it.
    /// </summary>
    [Fact]
    public void Scripts_call_the_shortcuts_as_methods_of_their_receivers() => Run("""
        local root, panel = E.SceneObject("UI"), E.SceneObject("Panel", typeof(E.RectTransform))
        local deep, icon = E.SceneObject("Icon"), E.SceneObject("Icon", typeof(E.Image))
        root.Layer = 5
        root.Transform:SetX(10):SetY(20, false)
        root:AddChild(panel)
        deep:SetParent(panel)
        icon:SetParent(root)
        eq(deep.Layer .. deep:GetHierachyPath() .. " " .. panel.Transform:GetPath(), "5/UI/Panel/Icon UI/Panel/")
        eq(root:GetChildByName("Icon"), icon.Transform)

        local image = root.Transform:GetChildImage("Icon")
        image:SetColor(1, 0, 0, 1)
        image:SetAlpha(0.5)
        eq(image.Color, E.Color(1, 0, 0, 0.5))
        near(panel.Transform:AppendLocalPosition(1, 2), E.Vector3(1, 2, 0))
        near(panel.Transform:GetWorldCornersEx()[0], E.Vector3(-39, -28, 0))
        panel.Transform:Reset()
        near(panel.Transform.Size, E.Vector2(0, 0))
        deep.Transform:Reset()
        near(deep.Transform.Position, E.Vector3(0, 0, 0))

        local fill = CS.VantorEngine.EngineExtension.StringReplaceEx
        eq(fill("Lv #v1#/#v2#", 3, 10.5), "Lv 3/10.5")
        eq(fill("#v2#", 1), "#v2#")
        fails(function() fill("#v1# #v2#", 1, nil) end, "#v2# is missing")
        eq(CS.AnimatorUtil.IsHasParam(nil, "Speed"), false)
        """);
}
