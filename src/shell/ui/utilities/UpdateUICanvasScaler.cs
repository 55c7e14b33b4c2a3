using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Makes a canvas follow the width of a tall screen, and the height of any other.</summary>
[LuaExport]
public sealed class UpdateUICanvasScaler : Behaviour
{
    private const float TallRatio = 16f / 9;

    /// <summary>
    /// The scaler that, when it starts, is set to match the width on screens of 16:9 or taller, and the height on wider
    /// ones.
    /// </summary>
    [Serialized]
    public CanvasScaler? cs { get; set; }

    protected override void Started() => cs.IfAlive()?.Match = (float)Screen.Height / Screen.Width >= TallRatio ? 0 : 1;
}
