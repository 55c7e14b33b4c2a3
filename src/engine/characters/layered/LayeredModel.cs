using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Characters;

/// <summary>A <see cref="LayeredAsset"/> with values for its parameters, for a renderer beside it to draw.</summary>
public sealed class LayeredModel : Character, IValidated
{
    private (Matrix3x2 Place, float Opacity)[] states = [];
    private Vector2[][] points = [];

    /// <summary>Another asset starts at its defaults, with new parameters and no animation.</summary>
    [Serialized]
    public LayeredAsset? Asset
    {
        get;
        set
        {
            Load(value?.Plan);
            field = value;
            Parameters = [.. value?.Parameters.Select((setup, index) => new ModelParameter(this, index, setup)) ?? []];
            points = [.. value?.Drawables.Select(drawable => new Vector2[drawable.Points.Length]) ?? []];
            states = new (Matrix3x2, float)[points.Length];
        }
    }

    /// <summary>The parameters of its asset, in their order there.</summary>
    public ModelParameter[] Parameters { get; private set; } = [];

    internal override int LayerCount => points.Length;

    /// <summary>The parameter of that name, or nil.</summary>
    public ModelParameter? FindParameter(string name) => Array.Find(Parameters, parameter => parameter.Name == name);

    /// <summary>Bends the drawables to the parameters now, instead of when they are next drawn or hit.</summary>
    public void ForceUpdateNow() => Resolve();

    string? IValidated.Validate() => CheckStartAnimation();

    /// <summary>Whether a drawable shows at a point, in pixels from the model's origin.</summary>
    internal bool Covers(int layer, Vector2 point)
    {
        Resolve();
        if (Look(layer) is not ({ Sprite: not null, Triangles: var corners }, { A: > 0 }))
            return false;

        Vector2[] bent = points[layer];
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (SurroundOrigin(bent[corners[i]] - point, bent[corners[i + 1]] - point, bent[corners[i + 2]] - point))
                return true;
        }

        return false;
    }

    private protected override void ResolvePose()
    {
        foreach ((int layer, int parent) in Asset?.Tree ?? [])
        {
            (Matrix3x2 place, float opacity) = Asset!.Drawables[layer].Deform(Pose, points[layer]);
            states[layer] = parent < 0
                ? (place, opacity)
                : (place * states[parent].Place, opacity * states[parent].Opacity);
            foreach (ref Vector2 point in points[layer].AsSpan())
                point = Vector2.Transform(point, states[layer].Place);
        }
    }

    private protected override (Patch?, Color) Look(int layer) =>
        (Asset!.Drawables[layer], Asset.Drawables[layer].Color.WithAlpha(float.Min(states[layer].Opacity, 1)));

    private protected override void Place(int layer, Span<Vertex> vertices)
    {
        for (int i = 0; i < vertices.Length; i++)
            vertices[i].Position = new Vector3(points[layer][i], 0);
    }

    /// <summary>Either winding counts, as a mirrored drawable turns it round; a flattened triangle does not.</summary>
    private static bool SurroundOrigin(Vector2 a, Vector2 b, Vector2 c)
    {
        (float ab, float bc, float ca) = (Vector2.Cross(a, b), Vector2.Cross(b, c), Vector2.Cross(c, a));
        return (ab, bc, ca) is ( >= 0, >= 0, >= 0) or ( <= 0, <= 0, <= 0) && ab + bc + ca != 0;
    }
}
