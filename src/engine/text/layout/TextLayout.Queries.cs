using System.Text;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Text;

// Points are in the space of the box, and indices are places in the string, tags included.
public sealed partial class TextLayout
{
    /// <summary>The index of the character that covers a point, or -1.</summary>
    public int FindCharacter(Vector2 point) => FindPlaced(point) is >= 0 and int i ? characters[i].Styled.Source : -1;

    /// <summary>The link that covers a point, if any.</summary>
    public TextLink? FindLink(Vector2 point)
    {
        if (FindPlaced(point) is not (>= 0 and int hit) || characters[hit].Styled.Link is not (>= 0 and int link))
            return null;

        var text = new StringBuilder();
        foreach (PlacedCharacter character in Placed)
        {
            if (character.Styled.Link == link && character.Styled.Sprite is null)
                text.Append(char.ConvertFromUtf32(character.Styled.Code));
        }

        return new TextLink(linkIds[link], text.ToString());
    }

    /// <summary>The index at which a click puts the caret: the gap between characters that is nearest.</summary>
    public int FindCaret(Vector2 point)
    {
        int row = 0;
        while (row < lines.Count - 1 && point.Y < lines[row].Bottom)
            row++;

        // The gap after a line's last character is shown at the start of the next line.
        int last = row < lines.Count - 1 ? lines[row].End - 1 : lines[row].End;
        int gap = lines[row].First;
        while (gap < last && point.X > characters[gap].X + (characters[gap].Advance / 2))
            gap++;
        return gap < characters.Count ? characters[gap].Styled.Source : built.Text.Length;
    }

    /// <summary>The caret before the character at an index: no width, and the height of its line.</summary>
    public Rect GetCaret(int index)
    {
        foreach (ref PlacedCharacter character in Placed)
        {
            if (character.Styled.Source >= index)
                return GetBox(character) with { Width = 0 };
        }

        TextLine line = lines[^1];
        return new Rect(line.First < line.End ? characters[^1].Right : line.Left, line.Bottom, 0, line.Height);
    }

    private Rect GetBox(in PlacedCharacter character) =>
        new(character.X, lines[character.Line].Bottom, character.Advance, lines[character.Line].Height);

    private int FindPlaced(Vector2 point)
    {
        for (int i = 0; i < characters.Count; i++)
        {
            if (GetBox(characters[i]).Contains(point))
                return i;
        }

        return -1;
    }
}
