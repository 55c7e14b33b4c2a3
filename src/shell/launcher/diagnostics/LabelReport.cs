/*
 * Gathers the state of labels and canvases into one text buffer, which the constructor opens with
 * a heading. TMPDiag makes a new instance for each reported round, adds the chosen labels, then
 * the canvases, and reads the result with ToString, so the blocks stand in the order of the calls.
 * For a label, AddLabel writes what is drawn, then its own settings, then what AddLevel finds on
 * it and its ancestors.
 */
using System.Text;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Shell.Launcher;

/// <summary>The text of one round of <see cref="TMPDiag"/>: everything that could keep a label from showing.</summary>
internal sealed class LabelReport
{
    /// <summary>
    /// Counts the label's own node as level 0, so the climb reaches seven ancestors at most.
    /// </summary>
    private const int Levels = 8;

    /// <summary>Canvases do not choose among vertex channels: their shaders always get every one.</summary>
    private const string ShaderChannels = "All";

    private readonly StringBuilder text = new();

    public LabelReport(int round, int visible, int targets) =>
        Line($"===== round {round} {Time.LocalNow:HH:mm:ss} visible={visible} targets={targets} =====");

    public void AddLabel(RichLabel label, bool isVisible)
    {
        Line($"--- {label.Name} {(isVisible ? "【可见】" : "【不可见】")} ---");
        AddDrawing(label);
        Line(
            $"    enabled={label.IsEnabled} activeInHierarchy={label.SceneObject.IsActiveInHierarchy}",
            $" chars={label.TextLayout.CharacterCount} fontSize={label.FontSize} alpha={label.Color.A:F2}",
            $" color={label.Color} font={NameOf(label.Font)} mat={NameOf(label.Material)}");

        // Starts at the label itself, so "[父0]" marks components on its own object and "[父1]"
        // those on its parent.
        Transform? node = label.Transform;
        for (int level = 0; level < Levels && node is not null; level++, node = node.Parent)
            AddLevel(node, level);
    }

    public void AddCanvases(List<Canvas> canvases)
    {
        Line($"--- 全局 Canvas ---");
        foreach (Canvas canvas in canvases)
            Line($"    ", Sorting(canvas), $" shaderCh={ShaderChannels}");
    }

    public override string ToString() => text.ToString();

    private static string NameOf(EngineObject? asset) => asset.IfAlive()?.Name ?? "null";

    /// <summary>
    /// Stays a FormattableString because Line takes no plain string and does the formatting itself.
    /// </summary>
    private static FormattableString Sorting(Canvas canvas) =>
        $"{canvas.Name}: mode={canvas.Mode} sort={canvas.SortingOrder} override={canvas.OverridesSorting}";

    private void AddDrawing(RichLabel label)
    {
        // Outside every canvas there is nothing that would draw the label.
        if (!HasCanvas(label.Transform))
        {
            Line($"    CanvasRenderer = null  ★★★");
            return;
        }

        // With no parts the vertex count reads -1 and Geometry is not touched, which tells an
        // unbuilt mesh from one with 0 vertices.
        WidgetMesh mesh = label.BuiltMesh;
        bool restoresStencil = label.GetComponent<StencilMask>() is { IsActiveAndEnabled: true };
        Line(
            $"    cull={label.IsCulled} alpha={label.Tint.A:F3} inhAlpha={label.InheritedAlpha:F3}",
            $" matCount={mesh.PartCount} hasPop={restoresStencil}",
            $" meshVerts={(mesh.PartCount == 0 ? -1 : mesh.Geometry.VertexCount)}");

        Material material = label.RenderMaterial;
        Line($"    material={NameOf(material)} shader={NameOf(material.Shader)}");

        // Climbs to the root without the limit of Levels, so a canvas nine levels up counts here
        // though AddLevel never lists it.
        static bool HasCanvas(Transform? node) =>
            node is not null && (node.GetComponent<Canvas>() is not null || HasCanvas(node.Parent));
    }

    /// <summary>
    /// Writes one line for each kind of component found, and nothing for a node that has none of
    /// them.
    /// </summary>
    private void AddLevel(Transform node, int level)
    {
        if (node.GetComponent<CanvasGroup>() is { } group)
        {
            Line(
                $"    [父{level}] CanvasGroup {node.Name}: alpha={group.Alpha:F3}",
                $" interactable={group.IsInteractable} blocks={group.BlocksRaycasts}");
        }

        if (node.GetComponent<Canvas>() is { } canvas)
        {
            Line(
                $"    [父{level}] Canvas ",
                Sorting(canvas),
                $" sf={canvas.ScaleFactor:F2} shaderCh={ShaderChannels} cam={NameOf(canvas.Camera)}");
        }

        if (node.GetComponent<RectMask>() is not null)
            Line($"    [父{level}] RectMask2D {node.Name}");
        if (node.GetComponent<StencilMask>() is { } mask)
            Line($"    [父{level}] Mask {node.Name} showMask={mask.ShowsGraphic}");
    }

    /// <summary>
    /// Joins the parts with no separator, so each carries its own spaces. The invariant culture
    /// keeps an alpha of 0.5 as "0.500" where the player's culture might write "0,500".
    /// </summary>
    private void Line(params FormattableString[] parts) =>
        text.AppendJoin("", parts.Select(FormattableString.Invariant)).Append('\n');
}
