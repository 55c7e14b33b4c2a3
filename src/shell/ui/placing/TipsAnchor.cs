using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Keeps a tooltip beside a target and on the screen.</summary>
[LuaExport]
public sealed class TipsAnchor : Behaviour
{
    private const float DefaultWidth = 1080;

    private Rect _rect;
    private float _heightAddition;
    private bool _waitUpdate;
    private AnchorSide[]? _tipsAnchorSides;
    private AnchorSide _tipsAnchorSide;

    /// <summary>The tooltip that is placed.</summary>
    [Serialized]
    public RectTransform? transTips { get; set; }

    /// <summary>The target that the tooltip stays beside.</summary>
    [Serialized]
    public RectTransform? transAnchorTo { get; set; }

    /// <summary>Covers the screen with its origin in the middle; everything is measured in its space.</summary>
    [Serialized]
    public RectTransform? transFullScreen { get; set; }

    /// <summary>Pushes a tooltip into an area, unless that would push it back over its target.</summary>
    /// <returns>True when it does <em>not</em> fit on that side; it has not been moved then.</returns>
    public static bool SetUIArea(RectTransform transTips, Rect area, Transform transFullScreen, AnchorSide checkSide)
    {
        Rect tips = transTips.BoundsIn(transFullScreen);
        (Vector2 side, Vector2 half, Vector2 shift) = (DirectionOf(checkSide), area.Size / 2, Vector2.Zero);
        bool fails = false;
        if (tips.X <= area.X)
            (shift.X, fails) = (area.X - tips.X, side.X < 0);
        else if (tips.Right >= half.X)
            (shift.X, fails) = (half.X - tips.Right, side.X > 0);

        if (tips.Top >= half.Y)
            (shift.Y, fails) = (half.Y - tips.Top, fails || side.Y > 0);
        else if (tips.Y <= area.Y)
            (shift.Y, fails) = (area.Y - tips.Y, fails || side.Y < 0);

        if (!fails)
            transTips.AnchoredPosition += shift;
        return fails;
    }

    /// <summary>Measures the area that tooltips must stay in.</summary>
    public void InitRect()
    {
        (int width, int height) = (Screen.Width, Screen.Height);
        float factor = SceneObject.GetComponentInParent<CanvasScaler>() switch
        {
            null => DefaultWidth / width,
            { Match: 1 } scaler => scaler.ReferenceResolution.Y / height,
            var scaler => scaler.ReferenceResolution.X / width,
        };
        _rect = new Rect(
            new Vector2(-(width / 2), _heightAddition - (height / 2)) * factor,
            new Vector2(width, height - (2 * _heightAddition)) * factor);
    }

    /// <summary>Keeps pixels free at the top and the bottom, from the next <see cref="InitRect"/> on.</summary>
    public void SetHeightAddition(float h) => _heightAddition = h;

    /// <summary>Places the tooltip on one side of a target, from the next frame on, and keeps it there.</summary>
    public void AnchorTo(AnchorSide side, RectTransform? target) => Follow(side, null, target);

    /// <summary>Takes the first of the sides on which the tooltip fits, or else the last.</summary>
    public void AnchorTo(AnchorSide[] sides, RectTransform? target) => Follow(AnchorSide.None, sides, target);

    /// <summary>Stops placing the tooltip and forgets its target.</summary>
    public void CloseTipsAnchor()
    {
        (_tipsAnchorSide, _tipsAnchorSides, transAnchorTo) = (AnchorSide.None, null, null);
        IsEnabled = false;
    }

    protected override void Started() => InitRect();

    protected override void LateUpdate()
    {
        // A tooltip that has just been filled gets a frame for its layout to settle.
        if (_waitUpdate)
            _waitUpdate = false;
        else if (_tipsAnchorSide != AnchorSide.None)
            TryPlace(_tipsAnchorSide);
        else
            TryEach(_tipsAnchorSides);
    }

    private static Vector2 DirectionOf(AnchorSide side) => side switch
    {
        AnchorSide.Top => new(0, 1),
        AnchorSide.TopRight => new(1, 1),
        AnchorSide.Right => new(1, 0),
        AnchorSide.BottomRight => new(1, -1),
        AnchorSide.Bottom => new(0, -1),
        AnchorSide.BottomLeft => new(-1, -1),
        AnchorSide.Left => new(-1, 0),
        AnchorSide.TopLeft => new(-1, 1),
        _ => Vector2.Zero,
    };

    private void Follow(AnchorSide side, AnchorSide[]? sides, RectTransform? target)
    {
        (_tipsAnchorSide, _tipsAnchorSides, transAnchorTo, _waitUpdate) = (side, sides, target, true);
        IsEnabled = true;
    }

    private bool TryEach(params ReadOnlySpan<AnchorSide> sides)
    {
        foreach (AnchorSide side in sides)
        {
            if (TryPlace(side))
                return true;
        }

        return false;
    }

    private bool TryPlace(AnchorSide side)
    {
        if (!transAnchorTo.Exists() || !transTips.Exists() || !transFullScreen.Exists() || transAnchorTo == transTips)
            return false;
        if (side == AnchorSide.Top_Or_Bottom)
            return TryEach(AnchorSide.Top, AnchorSide.Bottom);
        if (side == AnchorSide.Left_Or_Right)
            return TryEach(AnchorSide.Left, AnchorSide.Right);

        (Rect tips, Rect target) = (transTips.BoundsIn(transFullScreen), transAnchorTo.BoundsIn(transFullScreen));
        transTips.AnchoredPosition += target.Center + (DirectionOf(side) * (target.Size + tips.Size) / 2) - tips.Center;
        return !SetUIArea(transTips, _rect, transFullScreen, side);
    }
}
