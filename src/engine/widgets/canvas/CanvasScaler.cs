using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>How a <see cref="CanvasScaler"/> deals with a screen whose shape differs from the reference.</summary>
public enum ScreenFit
{
    /// <summary>The scale follows the width, the height or a blend of both.</summary>
    Match,

    /// <summary>The canvas is never smaller than the reference in either direction.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference in either direction.</summary>
    Shrink,
}

/// <summary>Scales a canvas with the screen, so that it can be designed for one resolution.</summary>
[Requires(typeof(Canvas))]
public sealed class CanvasScaler : Widget
{
    /// <summary>
    /// The size, in canvas units, that the screen is taken to have before <see cref="Fit"/> adapts it.
    /// </summary>
    [Serialized]
    public Vector2 ReferenceResolution { get; set => Set(ref field, Vector2.Max(value, Vector2.One)); } =
        new(1080, 1920);

    /// <summary>How a screen of another shape than the reference is dealt with.</summary>
    [Serialized]
    public ScreenFit Fit { get; set => Set(ref field, value); }

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    [Serialized]
    public float Match { get; set => Set(ref field, Math.Clamp(value, 0, 1)); }

    internal float ScaleFor(Vector2 pixels)
    {
        Vector2 ratio = pixels / ReferenceResolution;
        return Fit switch
        {
            ScreenFit.Expand => Math.Min(ratio.X, ratio.Y),
            ScreenFit.Shrink => Math.Max(ratio.X, ratio.Y),

            // Blended geometrically, so that twice the width and half the height cancel out.
            _ => MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match),
        };
    }

    protected override void Enabled() => SettingChanged();

    protected override void SettingChanged() => GetComponent<Canvas>()?.FitToScreen();
}
