using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Particles;

/// <summary>A grid of pictures that a particle runs through as it ages, row by row from the top left.</summary>
public sealed class ParticleSheet
{
    /// <summary>Whether particles show one frame of the sheet rather than the whole texture.</summary>
    [Serialized] public bool IsEnabled { get; set; } = true;

    /// <summary>The number of frames across the texture, at least 1.</summary>
    [Serialized] public int Columns { get; set => field = Math.Max(value, 1); } = 1;

    /// <summary>The number of frames down the texture, at least 1.</summary>
    [Serialized] public int Rows { get; set => field = Math.Max(value, 1); } = 1;

    /// <summary>How many times the pictures are run through in one life.</summary>
    [Serialized] public float Cycles { get; set; } = 1;

    /// <summary>The share of the texture that one picture takes.</summary>
    public Vector2 CellSize => IsEnabled ? new Vector2(1f / Columns, 1f / Rows) : Vector2.One;

    /// <summary>
    /// The part of the texture, in fractions, that shows at a share of a particle's life, row by row from the top left.
    /// </summary>
    public Rect CellAt(float progress)
    {
        if (!IsEnabled)
            return new Rect(0, 0, 1, 1);
        (int row, int column) = Math.DivRem((int)(progress * Cycles % 1 * Columns * Rows), Columns);
        return new Rect(new Vector2(column, Rows - 1 - row) * CellSize, CellSize);
    }
}
