using System.Runtime.InteropServices;

namespace Lorvane.Engine.Graphics;

// A mesh whose vertices all move in every frame, as a canvas's do, can keep their positions in an array of their own.
// The GPU then reads them from there, and moving uploads twelve bytes a vertex rather than the whole vertex.
public sealed partial class Mesh
{
    private List<Vector3>? ownPositions;
    private bool areOwnPositionsChanged;

    /// <summary>
    /// Sets the number of positions kept apart and lends them for writing; from then on the GPU reads these in place
    /// of the vertices' own, which only <see cref="Vertices"/> still shows. Old ones stay; new ones are undefined.
    /// A mesh has to be given them before it is first drawn.
    /// </summary>
    internal Span<Vector3> EditOwnPositions(int count)
    {
        if (ownPositions is null && buffers is not null)
            throw new InvalidOperationException($"{this} was drawn before it was given positions of its own.");
        ownPositions ??= [];
        CollectionsMarshal.SetCount(ownPositions, count);
        areOwnPositionsChanged = true;
        return CollectionsMarshal.AsSpan(ownPositions);
    }
}
