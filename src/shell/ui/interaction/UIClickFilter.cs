using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Takes only the presses inside one rectangle; any other passes through and is reported.</summary>
[LuaExport]
public sealed class UIClickFilter : Behaviour, IRaycastFilter
{
    /// <summary>The rectangle whose presses this object takes.</summary>
    [Serialized]
    public RectTransform? TransClickFilter;

    /// <summary>The camera that shows the rectangle, or null on an overlay.</summary>
    [Serialized]
    public Camera? UICam;

    /// <summary>Called once a frame while a pointer is held outside the rectangle.</summary>
    public Action? OnClick;

    private bool _isWaitDoClick;

    /// <summary>Sets the rectangle, and forgets a report that was waiting.</summary>
    public void SetTransClickFilter(RectTransform? rect)
    {
        TransClickFilter = rect;
        if (rect.Exists())
            _isWaitDoClick = false;
    }

    /// <summary>Whether a held pointer is inside the rectangle; one outside is reported in the next update.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera)
    {
        if (!Input.IsAnythingHeld)
            return false;
        if (TransClickFilter.Exists() && TransClickFilter.ContainsScreenPoint(Input.PointerPosition, UICam.IfAlive()))
            return true;

        doClick();
        return false;
    }

    /// <summary>Has <see cref="OnClick"/> called in the next update.</summary>
    public void doClick() => _isWaitDoClick = true;

    protected override void Update()
    {
        if (!_isWaitDoClick)
            return;
        _isWaitDoClick = false;
        OnClick?.Invoke();
    }
}
