using Lorvane.Engine.Animation;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>The typewriter effect for labels of both kinds.</summary>
[LuaExport]
public static class DOTextEx
{
    /// <summary>Reveals a text without showing half a tag, and without moving what is already there.</summary>
    public static Tween DOTextNew(this Label target, string content, float duration)
    {
        var text = RichStringGroup.Get(content);
        return Tweens.Count(target, 0, text.Length, duration, count =>
        {
            // An ease may overshoot either end.
            target.Text = text.GetSubString(0, Math.Clamp(count, 0, text.Length), Color.Clear);
        });
    }
}
