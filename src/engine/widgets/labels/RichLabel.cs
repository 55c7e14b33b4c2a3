using Lorvane.Engine.Graphics;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Widgets;

/// <summary>A label on a canvas with inline sprites, named styles and links.</summary>
public class RichLabel : Label
{
    /// <summary>Null for <see cref="TextDefaults.Sprites"/>.</summary>
    [Serialized]
    public TextSprites? Sprites { get; set => Set(ref field, value); }

    /// <summary>Null for <see cref="TextDefaults.Styles"/>.</summary>
    [Serialized]
    public StyleSheet? Styles { get; set => Set(ref field, value); }

    private protected override TextSettings Settings => base.Settings.WithAssets(Sprites, Styles);

    /// <summary>The link at a point of the screen, if any.</summary>
    /// <param name="camera">The camera of the canvas; null on an overlay.</param>
    public TextLink? FindLink(Vector2 screenPoint, Camera? camera) =>
        TextLayout.FindLink(RectTransform, screenPoint, camera);
}
