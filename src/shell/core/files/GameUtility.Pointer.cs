using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Shell.Core;

public static partial class GameUtility
{
    /// <summary>Whether the first touch is over a widget.</summary>
    public static bool IsPointerOverGameObject() =>
        Input.TouchCount > 0 && EventSystem.IsPointerOverWidget(Input.GetTouch(0).PointerId);

    /// <summary>Finds the topmost widget under the first touch.</summary>
    public static bool GetPointerOverGameObject(out SceneObject? pressObject)
    {
        pressObject = IsPointerOverGameObject() ? EventSystem.Raycast(Input.GetTouch(0).Position).Target : null;
        return pressObject is not null;
    }
}
