/*
 * Keeps a caret object as a child of the edited label, so that sliding the label carries it along.
 * The field makes it with Over when editing begins, calls Follow from each LateUpdate while
 * editing lasts, and ends with Dismiss. Follow turns the editor's positions into rectangles stored
 * in shape, which BuildMesh draws and ScreenArea converts, so ScreenArea is current only after
 * Follow.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Draws the caret, the selection and the line under a composition over a label that is being edited,
/// and slides the label to keep the caret in view.
/// </summary>
internal sealed class TextCaret : Graphic
{
    private const double BlinkSeconds = 1;
    private const float ThicknessPerHeight = 0.06f;

    private Label label = null!;
    private Color selectionColor;
    private (Rect Caret, Rect Selection, Rect Composition, bool IsLit) shape;
    private double movedAt;
    /// <summary>
    /// What SlideTo has added to the label's anchored position so far, so that Dismiss can take it
    /// off again.
    /// </summary>
    private float slide;

    public Rect ScreenArea => Rect.FromCorners(
        RectTransform.LocalToScreen(shape.Caret.Min, Canvas?.EventCamera),
        RectTransform.LocalToScreen(shape.Caret.Max, Canvas?.EventCamera));

    public static TextCaret Over(Label label, Color selectionColor)
    {
        var owner = new SceneObject("Caret", typeof(RectTransform)) { Layer = label.SceneObject.Layer };
        owner.Transform.SetParent(label.Transform, keepWorldPlacement: false);
        TextCaret caret = owner.AddComponent<TextCaret>();

        // The same pivot gives it the label's own space, which is that of the text layout.
        caret.RectTransform.Pivot = label.RectTransform.Pivot;
        caret.RectTransform.Stretch();
        (caret.label, caret.selectionColor, caret.IsRaycastTarget) = (label, selectionColor, false);
        return caret;
    }

    public void Follow(TextEditor editor)
    {
        TextLayout layout = label.TextLayout;
        Rect Between(int from, int to) => layout.GetCaret(from).Union(layout.GetCaret(to));

        // The caret is drawn behind the composition: at position 3 with two composed characters,
        // it stands at 5.
        int end = editor.Caret + editor.Composition.Length;
        Rect caret = layout.GetCaret(end);
        caret.Width = caret.Height * ThicknessPerHeight;
        if (caret != shape.Caret)
            movedAt = Time.Unscaled;

        Rect selection = Between(editor.SelectionStart, editor.SelectionEnd);
        // Lit for the first half of each second since the last move: 1.3 seconds after it shows,
        // at 1.7 it is dark. A selection with any width hides it.
        bool isLit = selection.Width == 0 && (Time.Unscaled - movedAt) % BlinkSeconds < BlinkSeconds / 2;
        SetLook(ref shape, (caret, selection, Between(editor.Caret, end) with { Height = caret.Width }, isLit));
        Color = label.Color;
        KeepInView(caret, Between(0, int.MaxValue));
    }

    public void Dismiss()
    {
        if (label.IsAlive)
            SlideTo(0);
        SceneObject.Destroy();
    }

    protected override void BuildMesh(WidgetMesh mesh)
    {
        Add(mesh.Geometry, shape.Selection, selectionColor);
        Add(mesh.Geometry, shape.Composition, Color);
        if (shape.IsLit)
            Add(mesh.Geometry, shape.Caret, Color);
    }

    private static void Add(Mesh mesh, Rect area, Color color)
    {
        if (area.Width > 0)
            mesh.AddRect(area, new Rect(0, 0, 1, 1), color);
    }

    private void KeepInView(Rect caret, Rect text)
    {
        Rect box = label.RectTransform.Rect;

        // No further than the text reaches out of the box, so that deleting slides it back.
        float least = Math.Min(0, box.Right - text.Right - caret.Width);
        // With a box from 0 to 100, text from 0 to 120 and a caret 1 wide, least is -21, so an
        // earlier slide of -51 shrinks to -21.
        float wanted = Math.Clamp(slide, least, Math.Max(0, box.X - text.X));
        // The caret overrules that: at 10 in the same box, it limits a slide of -21 to -10.
        SlideTo(Math.Max(box.X - caret.X, Math.Min(box.Right - caret.Right, wanted)));
    }

    private void SlideTo(float offset)
    {
        label.RectTransform.AnchoredPosition += new Vector2(offset - slide, 0);
        slide = offset;
    }
}
