using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Tells a script where the first touch is, for an effect that follows the finger.</summary>
[LuaExport]
public sealed class UIScreenEffect : Behaviour
{
    /// <summary>Whether the first touch is followed; false at start.</summary>
    [Serialized]
    public bool effect_switch;

    private LuaFunction? effectActive;
    private LuaFunction? effectPos;
    private bool isDrag;

    /// <summary>
    /// Sets the function called with true and the screen position when the first touch begins, and with false when it
    /// ends.
    /// </summary>
    public void RegLuaFuncEffectActive(LuaFunction? function) => effectActive = function;

    /// <summary>Sets the function called with the screen position in every frame while the first touch lasts.</summary>
    public void RegLuaFuncEffectPos(LuaFunction? function) => effectPos = function;

    /// <summary>Forgets both functions.</summary>
    public void OnDestory() => effectActive = effectPos = null;

    protected override void Update()
    {
        if (!effect_switch || Input.TouchCount == 0)
            return;

        (_, TouchPhase phase, Vector2 position, _) = Input.GetTouch(0);
        if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            isDrag = false;
            effectActive?.Call(false);
        }
        else if (phase == TouchPhase.Began)
        {
            isDrag = true;
            effectActive?.Call(true, position.X, position.Y);
        }

        if (isDrag)
            effectPos?.Call(position.X, position.Y);
    }
}
