using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Widgets;

/// <summary>What labels on a canvas and in a scene work out alike.</summary>
internal static class LabelMaths
{
    public static Vector2 Shares(this Alignment alignment) =>
        new(alignment.Share(Axis.Horizontal), alignment.Share(Axis.Vertical));

    /// <summary>The world units for one of the object's own, along whichever of x and y is stretched more.</summary>
    public static float PlaneScale(this Transform node) =>
        float.Max(node.LocalToWorld.X.Length(), node.LocalToWorld.Y.Length());

    public static TextSettings WithAssets(this TextSettings settings, TextSprites? sprites, StyleSheet? styles) =>
        settings with
        {
            Sprites = sprites.IfAlive() ?? TextDefaults.Sprites,
            Styles = styles.IfAlive() ?? TextDefaults.Styles,
        };

    public static TextLink? FindLink(this TextLayout layout, RectTransform rect, Vector2 screenPoint, Camera? camera) =>
        rect.TryScreenToLocal(screenPoint, camera, out Vector2 local) ? layout.FindLink(local) : null;
}
