using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Gui;

/// <summary>
/// Controls for developers' panels. An <see cref="IGuiListener"/> asks for them anew in every frame, and they appear
/// from the top left downward. Sizes are in pixels of the screen; a size of 0 fits the text.
/// </summary>
public static class DebugGui
{
    private static readonly Color Face = new(0.2f, 0.22f, 0.26f, 0.92f);
    private static readonly Color HoveredFace = new(0.28f, 0.31f, 0.37f, 0.92f);
    private static readonly Color PressedFace = new(0.12f, 0.13f, 0.16f, 0.92f);

    /// <summary>The look of the controls that follow. Each listener starts with the default.</summary>
    public static GuiStyle Style
    {
        get => GuiPass.Current.Style;
        set => GuiPass.Current.Style = value;
    }

    /// <summary>Shows a line of text.</summary>
    public static void Label(string text, float width = 0, float height = 0)
    {
        GuiPass pass = GuiPass.Current;
        TextLayout layout = pass.Picture.Lay(text, pass.Style);
        Rect area = pass.Flow.Place(SizeOr(width, height, layout.Size));
        pass.Picture.Write(layout, area, share: 0, pass.Style.Color, pass.Flow.Clip);
    }

    /// <summary>Shows a button, and gives whether it was clicked in this frame.</summary>
    /// <returns>Whether it was clicked in this frame.</returns>
    public static bool Button(string text, float width = 0, float height = 0)
    {
        GuiPass pass = GuiPass.Current;
        TextLayout layout = pass.Picture.Lay(text, pass.Style);
        Rect area = pass.Flow.Place(SizeOr(width, height, layout.Size + new Vector2(pass.Style.FontSize, 4)));
        Rect seen = area.Intersect(pass.Flow.Clip);
        layout = Fit(layout, text, area.Width - (2 * GuiFlow.Gap), pass);

        pass.Picture.Fill(seen, FaceOf(seen, pass.Pointer));
        pass.Picture.Write(layout, area, share: 0.5f, pass.Style.Color, seen);
        return pass.Pointer.Clicked(seen);
    }

    /// <summary>
    /// Shows a toggle with the value, and gives the value, turned over when it was clicked in this frame; keep what it
    /// gives for the next frame.
    /// </summary>
    /// <returns>The value, turned over when the toggle was clicked in this frame.</returns>
    public static bool Toggle(bool value, string text, float width = 0, float height = 0)
    {
        GuiPass pass = GuiPass.Current;
        float side = MathF.Round(pass.Style.FontSize * 0.8f), indent = side + GuiFlow.Gap;
        TextLayout layout = pass.Picture.Lay(text, pass.Style);
        Rect area = pass.Flow.Place(SizeOr(width, height, layout.Size + new Vector2(indent, 0)));
        Rect seen = area.Intersect(pass.Flow.Clip);
        value ^= pass.Pointer.Clicked(seen);

        var box = new Rect(area.X, MathF.Round(area.Center.Y - (side / 2)), side, side);
        Vector2 inset = new(MathF.Round(side / 4));
        pass.Picture.Fill(box.Intersect(seen), FaceOf(seen, pass.Pointer));
        if (value)
            pass.Picture.Fill(Rect.FromCorners(box.Min + inset, box.Max - inset).Intersect(seen), pass.Style.Color);

        Rect caption = area with { X = area.X + indent, Width = area.Width - indent };
        pass.Picture.Write(Fit(layout, text, caption.Width, pass), caption, share: 0, pass.Style.Color, seen);
        return value;
    }

    /// <summary>
    /// Shows a field with the text, and gives the text with what was typed in this frame; keep what it gives for the
    /// next frame.
    /// </summary>
    /// <returns>The text, with what was typed in this frame.</returns>
    public static string TextField(string text, float width = 0, float height = 0)
    {
        GuiPass pass = GuiPass.Current;
        Rect area = pass.Flow.Place(SizeOr(width, height, new Vector2(12, 1.7f) * pass.Style.FontSize));
        pass.Picture.Fill(area.Intersect(pass.Flow.Clip), PressedFace);
        return pass.TextFields.Run(pass, text ?? "", area);
    }

    /// <summary>Puts the controls up to <see cref="EndRow"/> side by side.</summary>
    public static void BeginRow() => GuiPass.Current.Flow.BeginRow();

    /// <summary>Ends what BeginRow began.</summary>
    public static void EndRow() => GuiPass.Current.Flow.EndRow();

    /// <summary>Shows the controls up to <see cref="EndScrollView"/> through a window.</summary>
    /// <param name="position">How far the content is scrolled to the right and down.</param>
    /// <returns>The position after the wheel or a drag has moved it.</returns>
    public static Vector2 BeginScrollView(Vector2 position, float width, float height) =>
        GuiPass.Current.ScrollViews.Begin(GuiPass.Current, position, new Vector2(width, height));

    /// <summary>Ends what BeginScrollView began.</summary>
    public static void EndScrollView() => GuiPass.Current.ScrollViews.End(GuiPass.Current);

    private static Vector2 SizeOr(float width, float height, Vector2 natural) =>
        new(MathF.Ceiling(width > 0 ? width : natural.X), MathF.Ceiling(height > 0 ? height : natural.Y));

    /// <summary>Makes a caption smaller when it is too long for its control.</summary>
    private static TextLayout Fit(TextLayout layout, string text, float room, GuiPass pass) =>
        layout.Size.X > room && room > 0
            ? pass.Picture.Lay(text, pass.Style with { FontSize = pass.Style.FontSize * room / layout.Size.X })
            : layout;

    private static Color FaceOf(Rect area, GuiPointer pointer) =>
        pointer.IsPressing(area) ? PressedFace : area.Contains(pointer.Position) ? HoveredFace : Face;
}
