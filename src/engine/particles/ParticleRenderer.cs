/*
 * Turns an emitter's live particles into one mesh of squares, built afresh for each camera that
 * draws it. Draw finds two half-edge vectors, right and up, for each particle according to the
 * mode, and AddSquare sets four corners around its centre and fills in the vertex data that
 * Streams asks for. Particles are kept in the emitter's space but the corners are worked out in
 * the world, so LocalToWorld is the identity and the bounds are a world box too.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Particles;

/// <summary>Draws the particles of the emitter on its object as squares, in one draw for each camera.</summary>
[Requires(typeof(ParticleEmitter))]
public sealed class ParticleRenderer : Renderer
{
    private readonly Mesh mesh = new() { Name = "Particles" };

    /// <summary>How each particle is drawn.</summary>
    [Serialized] public ParticleMode Mode { get; set; }

    /// <summary>When stretched, a particle is longer by the way that it goes in this many seconds.</summary>
    [Serialized] public float StretchSeconds { get; set; } = 0.05f;

    /// <summary>What each vertex hands its material's shader, in order.</summary>
    [Serialized]
    public ParticleInput[] Streams { get; set; } = [ParticleInput.Position, ParticleInput.Color, ParticleInput.Uv];

    /// <summary>The squares are made in the world, where cameras are.</summary>
    public override Matrix4x4 LocalToWorld => Matrix4x4.Identity;

    /// <summary>The squares as the last camera saw them.</summary>
    public override Mesh? CurrentMesh => mesh;

    protected override Bounds LocalBounds
    {
        get
        {
            // With nothing alive, the box shrinks to a point at the object's position.
            if (GetComponent<ParticleEmitter>() is not { Count: > 0 } emitter)
                return new Bounds(Transform.Position, Transform.Position);
            var box = new Bounds(emitter.Particles[0].Position, emitter.Particles[0].Position);
            foreach (ref readonly Particle particle in emitter.Particles)
            {
                // The full size, not half of it, reaches past the corners however the square is
                // turned, as they lie about 0.71 of the size from its centre.
                var reach = new Vector3(SizeOf(particle, emitter) + (particle.Velocity.Length() * StretchSeconds));
                box = box.Union(new Bounds(particle.Position - reach, particle.Position + reach));
            }

            return box.Transformed(Transform.LocalToWorld);
        }
    }

    protected override void Draw(Camera camera)
    {
        if (GetComponent<ParticleEmitter>() is not { Count: > 0 } emitter)
            return;

        // The squares depend on the camera's turn, so those made for the previous one must go
        // before base.Draw.
        mesh.Clear();
        Matrix4x4 toWorld = Transform.LocalToWorld;
        float scale = Math.Abs(Transform.WorldScale.X);
        Quaternion facing = Facing(camera.Transform);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            // Half an edge in world units, by the x scale alone: size 2 at scale 3 gives 3.
            float half = SizeOf(particle, emitter) * scale / 2;
            (Vector3 right, Vector3 up) = Mode == ParticleMode.Stretch
                ? StretchedAxes(Vector3.TransformNormal(particle.Velocity, toWorld), facing, half)
                : Axes(facing * Euler.ToRotation(-particle.Rotation), half);
            AddSquare(particle, emitter, Vector3.Transform(particle.Position, toWorld), right, up);
        }

        base.Draw(camera);
    }

    protected override void Destroyed() => mesh.Destroy();

    private static float SizeOf(in Particle particle, ParticleEmitter emitter) =>
        particle.Size * (emitter.SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    private static (Vector3 Right, Vector3 Up) Axes(Quaternion turn, float half) =>
        (Vector3.Transform(Vector3.UnitX * half, turn), Vector3.Transform(Vector3.UnitY * half, turn));

    private (Vector3 Right, Vector3 Up) StretchedAxes(Vector3 velocity, Quaternion facing, float half)
    {
        var across = Vector3.Cross(velocity, Vector3.Transform(Vector3.UnitZ, facing));
        // The cross product is near zero for a particle at rest or moving straight along the view.
        // Normalizing it would give no usable direction, so such a particle gets a plain facing
        // square.
        if (across.LengthSquared() < 1e-10f)
            return Axes(facing, half);
        // With half 0.5, speed 20 and 0.05 seconds this is 0.5 + 0.5 = 1 long, so the square is 2
        // long and 1 wide.
        Vector3 along = (Vector3.Normalize(velocity) * half) + (velocity * StretchSeconds / 2);
        return (-along, Vector3.Normalize(across) * half);
    }

    private Quaternion Facing(Transform eye) => Mode switch
    {
        ParticleMode.HorizontalBillboard => Euler.ToRotation(new Vector3(90, 0, 0)),
        ParticleMode.VerticalBillboard => Euler.ToRotation(new Vector3(0, eye.EulerAngles.Y, 0)),
        _ => eye.Rotation,
    };

    private void AddSquare(in Particle particle, ParticleEmitter emitter, Vector3 centre, Vector3 right, Vector3 up)
    {
        Rect cell = Has(ParticleInput.Uv) ? emitter.Sheet.CellAt(particle.Progress) : default;
        Vector4 custom = Has(ParticleInput.Custom1XY) ? particle.CustomData : default;
        // Up comes first in the product, so an unturned square has its normal along -Z.
        Vector3 normal = Has(ParticleInput.Normal) ? Vector3.Normalize(Vector3.Cross(up, right)) : default;
        Color color = Has(ParticleInput.Color)
            ? particle.Color * (emitter.ColorOverLife?.Evaluate(particle.Progress) ?? Color.White)
            : Color.White;
        mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        Vertex Corner(float x, float y)
        {
            Vector3 offset = (right * x) + (up * y);
            // A cell from 0.5 to 0.75 has its centre at 0.625, so x of -1 and 1 land on its two
            // edges.
            var uv = new Vector4(cell.Center + (new Vector2(x, y) * cell.Size / 2), custom.X, custom.Y);
            var area = new Vector4(cell.Min, cell.Width, cell.Height);
            return new Vertex(centre + offset, color, uv, new Vector4(normal, 0), area, new Vector4(offset, 0));
        }
    }

    private bool Has(ParticleInput stream) => Streams.AsSpan().Contains(stream);
}
