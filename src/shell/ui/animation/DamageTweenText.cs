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
    /// <summary>What the scripts move and scale; it starts at its parent's origin.</summary>
    [Serialized]
    public Transform? root { get; set; }

    /// <summary>What fades the number out.</summary>
    [Serialized]
    public CanvasGroup? group { get; set; }

    /// <summary>Where the number is written.</summary>
    [Serialized]
    public Text? text { get; set; }

    /// <summary>The scale that the scripts start the number at.</summary>
    [Serialized]
    public float fromScale { get; set; } = 2;

    /// <summary>The seconds that the scripts give the scaling.</summary>
    [Serialized]
    public float scaleTime { get; set; } = 0.3f;

    /// <summary>The ease that the scripts move the number with.</summary>
    [Serialized]
    public Ease easeType { get; set; } = Ease.QuadOut;

    /// <summary>How far up the scripts move the number.</summary>
    [Serialized]
    public float moveY { get; set; } = 50;

    /// <summary>The seconds that the scripts give the move.</summary>
    [Serialized]
    public float moveTime { get; set; } = 0.5f;

    /// <summary>The seconds of the fade, which begins after the scaling and the move.</summary>
    [Serialized]
    public float fadeTime { get; set; } = 0.2f;

    /// <summary>The table handed to <see cref="showDamage"/>, until the number is handed back.</summary>
    public LuaTable? table { get; set; }

    /// <summary>Gets the table and this object when the fade has ended.</summary>
    public Action<LuaTable?, SceneObject>? callBack { get; set; }

    /// <summary>
    /// Shows a number from the start, and hands it back through <paramref name="call"/> when it has faded out.
    /// </summary>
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
