/*
 * Fuzzes the two markup parsers, that of labels and that of art texts, with damaged samples of
 * their tags. Each Run decodes the bytes as UTF-8, which turns broken sequences into replacement
 * characters, so the parsers get a string whatever the input. Neither catches anything: markup has
 * no documented refusal here, and an exception is a fault.
 */
using System.Text;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;
using Lorvane.Engine.Widgets;
using Lorvane.Shell.UI;
using Lorvane.TestSupport;
using static Ostrel.Common.UI.TextToRenderTexture;

namespace Lorvane.Bench;

/// <summary>Lays a label's markup out and draws it, and cuts it short as the typewriter does.</summary>
internal sealed class LabelMarkupTarget(TestHost host) : IFuzzTarget
{
    private readonly RichLabel label = Ui.Canvas().Add<RichLabel>(new Rect(0, 0, 64, 64));

    /// <summary>
    /// The samples nest tags, leave some unclosed and hold characters of several bytes, one of them
    /// a surrogate pair that a cut can split.
    /// </summary>
    private readonly Mutator mutator = new(
        "<b>a<i>b</b>c</i> <u><color=#ff8800cc>灯。</color></u>\n<color=red>d</color>",
        "<size=20>a <size=+4>b<size=150%>c</size></size></size><link=\"7\">d e</link>",
        "<style=\"H1\">a</style><sprite=1><sprite name=\"coin\">\t<size=-2>😀");

    public byte[] Make(int number, Random random) => mutator.Next(random);

    public void Run(byte[] input)
    {
        string text = Encoding.UTF8.GetString(input);
        label.Text = text;
        // Read only to force a layout before the frame draws the label.
        _ = label.PreferredHeight;
        host.Step();

        var typed = RichStringGroup.Get(text);
        // Half the length, rounded down: 7 gives 3, which can fall inside open tags.
        typed.GetSubString(0, typed.Length / 2, Color.Clear);
    }
}

/// <summary>Renders an art text.</summary>
internal sealed class ArtMarkupTarget : IFuzzTarget
{
    private readonly Mutator mutator = new(
        "<b>a</b><bi>b</bi><n>c</n><size=+25%>d</size><size=*1.5>灯</size>\n<size=14>e</size>",
        "<color=#F80>a</color><gradient=red-blue,90>b</gradient><rot=15>c</rot><scale=1.2,1>d</scale>",
        "<incline=0.2,0>a</incline><offset=1,2>b</offset><voffset=0.5em>c</voffset><cspace=2>d</cspace>",
        "<border=1,2>a</border><pos=10,5>b<move=-3,2>c<space=0.5em>d");

    public byte[] Make(int number, Random random) => mutator.Next(random);

    public void Run(byte[] input)
    {
        string text = Encoding.UTF8.GetString(input);
        Font font = TextDefaults.SystemFont;
        // The result can be null; otherwise it is destroyed at once, so that textures do not pile
        // up over the cases.
        RenderText(font, text, 12, FontStyle.Normal, Parameter.Default, eRenderTextureAllocType.Alloc)?.DestroyNow();
    }
}
