using System.Diagnostics.CodeAnalysis;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Widgets;

/// <summary>A text on a canvas, drawn at the size that it has on screen.</summary>
public abstract class Label : Graphic, IMeasurable
{
    private static readonly TextLayout Ruler = new();

    private readonly TextLayout layout = new();
    private readonly TextMesher mesher = new();
    private int followedWorldVersion;
    private (Font? Font, int Defaults) measuredWith;

    /// <summary>The text, with its markup; setting nil empties it.</summary>
    [Serialized]
    [NotNull]
    public string? Text { get => field ?? ""; set => Set(ref field, value ?? ""); } = "";

    /// <summary>Null for the default font.</summary>
    [Serialized]
    public Font? Font { get; set => Set(ref field, value); }

    /// <summary>The size of the glyphs, in the canvas's units.</summary>
    [Serialized]
    public float FontSize { get; set => Set(ref field, value); } = 24;

    /// <summary>Bold, italic, both or neither.</summary>
    [Serialized]
    public FontStyle FontStyle { get; set => Set(ref field, value); }

    /// <summary>Where the lines lie within the rectangle.</summary>
    [Serialized]
    public Alignment Alignment { get; set => SetLook(ref field, value); }

    /// <inheritdoc cref="TextSettings.Wraps"/>
    [Serialized]
    public bool Wraps { get; set => Set(ref field, value); } = true;

    /// <inheritdoc cref="TextSettings.LineSpacing"/>
    [Serialized]
    public float LineSpacing { get; set => Set(ref field, value); } = 1;

    /// <summary>Switch this off to show a text from outside, such as a player's name, exactly as it is.</summary>
    [Serialized]
    public bool ReadsTags { get; set => Set(ref field, value); } = true;

    /// <summary>The font that the text is set in: <see cref="Font"/>, or else the default.</summary>
    public Font ShownFont => TextDefaults.FontOr(Font);

    /// <summary>The text as it stands in the rectangle now, for counts, carets and hit tests.</summary>
    public TextLayout TextLayout
    {
        get
        {
            layout.Build(Text, Settings, RectTransform.Rect);
            return layout;
        }
    }

    /// <summary>The width that the text needs so as not to wrap.</summary>
    public float PreferredWidth
    {
        get
        {
            Ruler.Build(Text, Settings with { Wraps = false }, default);
            return Ruler.Size.X;
        }
    }

    /// <summary>The height that the text needs at the rectangle's width.</summary>
    public float PreferredHeight => TextLayout.Size.Y;

    internal override bool SnapsToPixels => true;

    protected override bool IsMeshStale
    {
        get
        {
            if (!mesher.Scale.IsAtRest || followedWorldVersion != Transform.WorldVersion)
                FollowScale();
            return mesher.IsStale(TextLayout, Color);
        }
    }

    private protected virtual TextSettings Settings =>
        new(Font, FontSize, FontStyle, Alignment.Shares(), Wraps, LineSpacing, ReadsTags);

    public SizeHint Measure(Axis axis)
    {
        measuredWith = (ShownFont, TextDefaults.Version);
        return new SizeHint(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);
    }

    protected override void BuildMesh(WidgetMesh mesh)
    {
        // Nobody announces that a default has changed or a font has been unloaded.
        if (measuredWith.Font is not null && measuredWith != (ShownFont, TextDefaults.Version))
            Layout.MarkDirty(RectTransform);

        FollowScale();
        mesh.SetTexture(mesher.Fill(mesh.Geometry, TextLayout, Color));
    }

    private void FollowScale()
    {
        followedWorldVersion = Transform.WorldVersion;
        if (Canvas?.Root is { } root)
            mesher.Scale.Follow(root.ScaleFactor * Transform.PlaneScale() / root.Transform.PlaneScale());
    }
}
