using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// The <see cref="RichLabel"/> that needs no canvas: a mesh in the scene, which cameras draw like any other.
/// Its rectangle and its font size are in the object's own units.
/// </summary>
[Requires(typeof(RectTransform))]
public sealed class MeshLabel : Renderer
{
    private readonly TextLayout layout = new();
    private readonly TextMesher mesher = new();
    private readonly Mesh mesh = new() { Name = nameof(MeshLabel) };

    /// <summary>The text, with its markup; null reads as empty.</summary>
    [Serialized]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The colour of the glyphs, which markup may change.</summary>
    [Serialized]
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Label.Font"/>
    [Serialized]
    public Font? Font { get; set; }

    /// <summary>The size of the glyphs, in the object's own units.</summary>
    [Serialized]
    public float FontSize { get; set; } = 1;

    /// <summary>Bold, italic, both or neither.</summary>
    [Serialized]
    public FontStyle FontStyle { get; set; }

    /// <summary>Where the lines lie within the rectangle.</summary>
    [Serialized]
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <inheritdoc cref="Label.Wraps"/>
    [Serialized]
    public bool Wraps { get; set; } = true;

    /// <inheritdoc cref="Label.LineSpacing"/>
    [Serialized]
    public float LineSpacing { get; set; } = 1;

    /// <inheritdoc cref="Label.ReadsTags"/>
    [Serialized]
    public bool ReadsTags { get; set; } = true;

    /// <inheritdoc cref="RichLabel.Sprites"/>
    [Serialized]
    public TextSprites? Sprites { get; set; }

    /// <inheritdoc cref="RichLabel.Styles"/>
    [Serialized]
    public StyleSheet? Styles { get; set; }

    /// <summary>The rectangle that the text is laid out in.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <inheritdoc cref="Label.TextLayout"/>
    public TextLayout TextLayout
    {
        get
        {
            var settings = new TextSettings(
                Font, FontSize, FontStyle, Alignment.Shares(), Wraps, LineSpacing, ReadsTags);
            layout.Build(Text, settings.WithAssets(Sprites, Styles), RectTransform.Rect);
            return layout;
        }
    }

    public override Mesh? CurrentMesh
    {
        get
        {
            if (mesher.IsStale(TextLayout, Color))
            {
                mesh.Clear();
                Properties.SetTexture(PropertyIds.MainTexture, mesher.Fill(mesh, layout, Color));
            }

            return mesh;
        }
    }

    /// <summary>Taken from the layout, so that no glyph is drawn before a camera has said at what size.</summary>
    protected override Bounds LocalBounds
    {
        get
        {
            Rect area = TextLayout.Area;
            return new Bounds(new Vector3(area.Min, 0), new Vector3(area.Max, 0));
        }
    }

    /// <summary>The link at a point of a camera's picture, if any.</summary>
    public TextLink? FindLink(Vector2 screenPoint, Camera camera) =>
        TextLayout.FindLink(RectTransform, screenPoint, camera);

    protected override void Draw(Camera camera)
    {
        Matrix4x4 placement = LocalToWorld;
        Vector3 pixel = camera.WorldToScreenPoint(placement.Translation);
        if (pixel.Z > 0 || camera.IsOrthographic)
        {
            mesher.Scale.Follow(Transform.PlaneScale() * camera.PixelSize.Y / (2 * camera.HalfSizeAt(pixel.Z).Y));
            placement.Translation = camera.ScreenToWorldPoint(new Vector3(Vector2.Round(pixel.AsVector2()), pixel.Z));
        }

        Drawing.DrawMesh(CurrentMesh!, placement, Material.IfAlive() ?? Material.Default, overrides: Properties);
    }

    protected override void Destroyed() => mesh.DestroyNow();
}
