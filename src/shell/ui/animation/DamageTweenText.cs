using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>A floating number that fades out and hands itself back. The scripts move it, by its settings.</summary>
[LuaExport]
public sealed class DamageTweenText : Behaviour
{
    [Serialized]
    public Transform? root { get; set; }

    [Serialized]
    public CanvasGroup? group { get; set; }

    [Serialized]
    public Text? text { get; set; }

    [Serialized]
    public float fromScale { get; set; } = 2;

    [Serialized]
    public float scaleTime { get; set; } = 0.3f;

    [Serialized]
    public Ease easeType { get; set; } = Ease.QuadOut;

    [Serialized]
    public float moveY { get; set; } = 50;

    [Serialized]
    public float moveTime { get; set; } = 0.5f;

    [Serialized]
    public float fadeTime { get; set; } = 0.2f;

    public LuaTable? table { get; set; }

    public Action<LuaTable?, SceneObject>? callBack { get; set; }

    public void showDamage(Action<LuaTable?, SceneObject>? call, LuaTable? lua, string damage)
    {
        if (!root.Exists() || !group.Exists())
            throw new InvalidOperationException($"'{Transform.Path}' needs a root and a group.");

        (table, callBack) = (lua, call);
        text.IfAlive()?.Text = damage;
        (root.LocalPosition, root.LocalScale, group.Alpha) = (Vector3.Zero, Vector3.One, 1);

        // The fade of an earlier number would hand this one back too soon, and then once more.
        Tweens.Kill(group);
        Tweens.Member(group, nameof(group.Alpha), 0, fadeTime).WithDelay(moveTime + scaleTime).WhenDone(HandBack);
    }

    protected override void Disabled() => Tweens.Kill(group);

    private void HandBack()
    {
        // Forgotten first, because the callback may show the next number.
        LuaTable? owner = table;
        table = null;
        callBack?.Invoke(owner, SceneObject);
    }
}
