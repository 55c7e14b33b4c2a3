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
    [Serialized]
    public RectTransform? TransClickFilter;

    [Serialized]
    public Camera? UICam;

    /// <summary>Called once a frame while a pointer is held outside the rectangle.</summary>
    public Action? OnClick;

    private bool _isWaitDoClick;

    public void SetTransClickFilter(RectTransform? rect)
    {
        TransClickFilter = rect;
        if (rect.Exists())
            _isWaitDoClick = false;
    }

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera)
    {
        if (!Input.IsAnythingHeld)
            return false;
        if (TransClickFilter.Exists() && TransClickFilter.ContainsScreenPoint(Input.PointerPosition, UICam.IfAlive()))
            return true;

        doClick();
        return false;
    }

    public void doClick() => _isWaitDoClick = true;

    protected override void Update()
    {
        if (!_isWaitDoClick)
            return;
        _isWaitDoClick = false;
        OnClick?.Invoke();
    }
}
