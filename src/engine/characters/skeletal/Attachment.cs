/*
 * Ties a patch's points to bones, then places its vertices for a given pose. Bind runs while the
 * skeleton asset compiles and turns named weights into bone indices, shares and rest-pose
 * matrices. Place reads those together with the current bone matrices, so it must come after Bind.
 */
using Lorvane.Engine.Graphics;

namespace Lorvane.Engine.Characters;

/// <summary>A picture on a slot's bone, or, with weights, a mesh that is spread over several bones.</summary>
public sealed class Attachment : Patch
{
    private Influence[][] influences = [];

    /// <summary>For each point, how much it follows which bones. Only the proportions count.</summary>
    [Serialized]
    public List<Dictionary<string, float>> Weights { get; set; } = [];

    internal void Bind(string owner, NameTable bones, Matrix3x2[] rest, int slotBone)
    {
        Triangulate(owner);
        if (Weights.Count != 0 && Weights.Count != Points.Length)
            throw new InvalidDataException($"{owner} has {Weights.Count} Weights for {Points.Length} points.");
        influences = [.. Weights.Select(InfluencesOf)];

        Influence[] InfluencesOf(Dictionary<string, float> weights)
        {
            float total = weights.Values.Sum();
            if (total <= 0 || weights.Values.Any(weight => weight < 0))
                throw new InvalidDataException($"{owner} has a point with a negative weight or with none.");
            // Dividing by the total makes a point's shares add up to 1: weights of 3 and 1 become
            // 0.75 and 0.25.
            return [.. weights.Select(pair => InfluenceOf(pair.Key, pair.Value / total))];
        }

        Influence InfluenceOf(string name, float weight)
        {
            int bone = bones.IndexOf(name, owner);
            // Leads from the slot's bone through the skeleton's space at rest into this bone's
            // space, so at rest a weighted point lands where an unweighted one would.
            return Matrix3x2.Invert(rest[bone], out Matrix3x2 toBone)
                ? new Influence(bone, weight, rest[slotBone] * toBone)
                : throw new InvalidDataException($"{owner} follows the bone '{name}', which has a scale of 0.");
        }
    }

    /// <summary>
    /// Vertex i takes point i, so there must not be more vertices than points.
    /// </summary>
    internal void Place(Span<Vertex> vertices, Matrix3x2[] bones, int slotBone)
    {
        Matrix3x2 toSlot = PointToPixels * ToParent;
        for (int i = 0; i < vertices.Length; i++)
        {
            var point = Vector2.Transform(Points[i], toSlot);
            Vector2 placed = influences.Length == 0
                ? Vector2.Transform(point, bones[slotBone])
                : Skin(point, influences[i], bones);
            vertices[i].Position = new Vector3(placed, 0);
        }
    }

    /// <summary>
    /// Averages the places to which the bones would carry the point; the sum needs no division
    /// because Bind made the shares add up to 1.
    /// </summary>
    private static Vector2 Skin(Vector2 point, Influence[] influences, Matrix3x2[] bones)
    {
        Vector2 sum = default;
        foreach ((int bone, float weight, Matrix3x2 slotToBone) in influences)
            sum += Vector2.Transform(Vector2.Transform(point, slotToBone), bones[bone]) * weight;
        return sum;
    }

    private readonly record struct Influence(int Bone, float Weight, Matrix3x2 SlotToBone);
}
