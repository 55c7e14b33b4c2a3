using System.Globalization;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace VantorEngine;

/// <summary>Shortcuts on objects, transforms and graphics, which scripts call as methods of those.</summary>
[LuaExport]
public static partial class EngineExtension
{
    /// <summary>Puts the child at its new parent's origin and on its layer.</summary>
    public static void AddChild(this SceneObject? parent, SceneObject? child)
    {
        if (!parent.Exists() || !child.Exists())
            return;
        child.Transform.SetParent(parent.Transform);
        child.Layer = parent.Layer;
        child.Transform.ResetLocal();
    }

    /// <inheritdoc cref="AddChild"/>
    public static void SetParent(this SceneObject? child, SceneObject? parent) => parent.AddChild(child);

    /// <summary>A descendant by name, active or not. Direct children come before anything below them.</summary>
    public static Transform? GetChildByName(this Transform tr, string name)
    {
        Transform[] children = Array.FindAll(tr.Children.ToArray(), child => child.IsAlive);
        return Array.Find(children, child => child.Name == name)
            ?? children.Select(child => child.GetChildByName(name)).FirstOrDefault(found => found is not null);
    }

    /// <inheritdoc cref="GetChildByName(Transform, string)"/>
    public static Transform? GetChildByName(this SceneObject gameObject, string name) =>
        gameObject.Transform.GetChildByName(name);

    /// <summary>
    /// The image of a descendant found as by <see cref="GetChildByName(Transform, string)"/>, or null.
    /// </summary>
    public static Image? GetChildImage(this Transform root, string childName) =>
        root.GetChildByName(childName)?.GetComponent<Image>();

    /// <summary>The text of a descendant found as by <see cref="GetChildByName(Transform, string)"/>, or null.</summary>
    public static Text? GetChildText(this Transform root, string childName) =>
        root.GetChildByName(childName)?.GetComponent<Text>();

    /// <summary>
    /// The rich label of a descendant found as by <see cref="GetChildByName(Transform, string)"/>, or null.
    /// </summary>
    public static RichLabel? GetChildTmp(this Transform root, string childName) =>
        root.GetChildByName(childName)?.GetComponent<RichLabel>();

    /// <summary>As "/Root/Child".</summary>
    public static string GetHierachyPath(this SceneObject? go) => go.Exists() ? "/" + go.Transform.Path : "";

    /// <summary>As "Root/Child/".</summary>
    public static string GetPath(this Transform? obj) => obj.Exists() ? obj.Path + "/" : "";

    /// <summary>Sets the colour from its parts, each from 0 to 1.</summary>
    public static void SetTextColor(this Graphic graphic, float r, float g, float b, float a) =>
        graphic.Color = new Color(r, g, b, a);

    /// <summary>Sets the colour from its parts, each from 0 to 1.</summary>
    public static void SetColor(this Image img, float r, float g, float b, float alpha) =>
        img.SetTextColor(r, g, b, alpha);

    /// <summary>Changes the alpha of the colour, from 0 to 1, and keeps its hue.</summary>
    public static void SetAlpha(this Image img, float alpha) => img.Color = img.Color.WithAlpha(alpha);

    /// <summary>Puts the values in place of #v1#, #v2# and so on, up to the first number that the text lacks.</summary>
    public static string? StringReplaceEx(string? value, params object?[]? param)
    {
        for (int n = 1; n <= param?.Length; n++)
        {
            ArgumentNullException.ThrowIfNull(value);
            string token = FormattableString.Invariant($"#v{n}#");
            if (!value.Contains(token, StringComparison.Ordinal))
                break;

            object filling = param[n - 1] ?? throw new ArgumentException($"The value for {token} is missing.");
            value = value.Replace(
                token, Convert.ToString(filling, CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        return value;
    }

    [LuaHidden]
    public static bool IsNull(EngineObject? obj) => !obj.Exists();

    /// <summary>The object's component, which is added when it is missing.</summary>
    [LuaHidden]
    public static T? SafeGetComponent<T>(this SceneObject? go)
        where T : Component
    {
        if (go.Exists())
            return go.GetOrAddComponent<T>();
        VantorLogger.Error("Null Pointer Exception!!");
        return null;
    }
}
