using Lorvane.Engine.Animation;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Characters;

/// <summary>One layer of a <see cref="LayeredAsset"/>. Without a sprite it only carries its children.</summary>
public sealed class Drawable : Patch
{
    private (int Parameter, List<KeyShape> Keys)[] deformers = [];

    /// <summary>The drawable that this one moves and fades with; empty for none.</summary>
    [Serialized]
    public string Parent { get; set; } = "";

    [Serialized]
    public Color Color { get; set; } = Color.White;

    /// <summary>The key shapes for each parameter, in rising order. Those of several parameters add up.</summary>
    [Serialized]
    [CompiledOnly]
    public Dictionary<string, List<KeyShape>> Shapes { get; set; } = [];

    internal void Bind(NameTable parameters)
    {
        string owner = $"the drawable '{Name}'";
        Triangulate(owner);
        foreach ((string name, List<KeyShape> keys) in Shapes)
        {
            if (keys.Count == 0 || !KeySearch.IsInOrder(keys))
                throw new InvalidDataException($"{owner} needs shapes for '{name}' in rising order of At.");
            if (keys.Exists(key => key.Offsets.Length != 0 && key.Offsets.Length != Points.Length))
                throw new InvalidDataException($"{owner} needs {Points.Length} Offsets in a shape for '{name}'.");
        }

        deformers = [.. Shapes.Select(pair => (parameters.IndexOf(pair.Key, owner), pair.Value))];
    }

    /// <summary>Fills in the bent points, in pixels from the pivot, and gives the place within the parent.</summary>
    internal (Matrix3x2 Place, float Opacity) Deform(ReadOnlySpan<float> parameters, Span<Vector2> points)
    {
        Matrix3x2 toPixels = PointToPixels;
        for (int i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(Points[i], toPixels);

        (Vector2 position, float rotation, Vector2 scale, float opacity) = (Position, Rotation, Scale, Color.A);
        foreach ((int parameter, List<KeyShape> keys) in deformers)
        {
            (KeyShape from, KeyShape to, float progress) = KeySearch.Around(keys, parameters[parameter]);
            position += Vector2.Lerp(from.Move, to.Move, progress);
            rotation += float.Lerp(from.Rotation, to.Rotation, progress);
            scale *= Vector2.Lerp(from.Scale, to.Scale, progress);
            opacity *= float.Lerp(from.Opacity, to.Opacity, progress);
            for (int i = 0; i < points.Length; i++)
                points[i] += Vector2.Lerp(from.OffsetOf(i), to.OffsetOf(i), progress);
        }

        return (Compose(position, rotation, scale), opacity);
    }
}
