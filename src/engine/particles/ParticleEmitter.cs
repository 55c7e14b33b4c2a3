using System.Runtime.InteropServices;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Particles;

/// <summary>Sends out particles around its y axis and moves them; a <see cref="ParticleRenderer"/> draws.</summary>
public sealed class ParticleEmitter : Behaviour
{
    /// <summary>Keeps a slip in a template or a script from using up all memory.</summary>
    private const int Limit = 100_000;

    private readonly List<Particle> particles = [];
    private Random random = new();
    private float elapsed;
    private float owed;

    /// <summary>Whether the emitter plays whenever it is enabled.</summary>
    [Serialized] public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Whether emission goes on for ever rather than for <see cref="Duration"/>.</summary>
    [Serialized] public bool Loops { get; set; } = true;

    /// <summary>The seconds for which it emits, unless it loops.</summary>
    [Serialized] public float Duration { get; set; } = 5;

    /// <summary>Particles a second.</summary>
    [Serialized] public float Rate { get; set; } = 10;

    /// <summary>Particles sent out at once when it starts to play.</summary>
    [Serialized] public int Burst { get; set; }

    /// <summary>How many may live at once, up to 100,000.</summary>
    [Serialized] public int MaxParticles { get; set => field = Math.Clamp(value, 0, Limit); } = 1000;

    /// <summary>Any but 0 makes each play the same.</summary>
    [Serialized] public int Seed { get; set; }

    /// <summary>The size of the box that particles are born in.</summary>
    [Serialized] public Vector3 Area { get; set; }

    /// <summary>The most degrees between a new particle's way and the y axis; 180 is every way.</summary>
    [Serialized] public float Spread { get; set; } = 25;

    /// <summary>The seconds that a particle lives.</summary>
    [Serialized] public float Lifetime { get; set; } = 5;

    /// <summary>The speed of a new particle, in units a second.</summary>
    [Serialized] public float Speed { get; set; } = 5;

    /// <summary>The size of a new particle, in units.</summary>
    [Serialized] public float Size { get; set; } = 1;

    /// <summary>The turn of a new particle, in degrees about each axis.</summary>
    [Serialized] public Vector3 Rotation { get; set; }

    /// <summary>Degrees a second about each axis.</summary>
    [Serialized] public Vector3 Spin { get; set; }

    /// <summary>The share by which lifetime, speed, size, rotation and spin may each fall short, at random.</summary>
    [Serialized] public float Variation { get; set; }

    /// <summary>The change of every particle's velocity, in units a second each second.</summary>
    [Serialized] public Vector3 Acceleration { get; set; }

    /// <summary>The colour of a new particle.</summary>
    [Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, from 0 at birth to 1 at death.</summary>
    [Serialized] public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the size, from 0 at birth to 1 at death.</summary>
    [Serialized] public Curve? SizeOverLife { get; set; }

    /// <summary>The grid of pictures that a particle runs through as it ages.</summary>
    [Serialized] public ParticleSheet Sheet { get; set; } = new();

    /// <summary>Whether new particles are being sent out.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True until emission has ended and the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The number of live particles.</summary>
    public int Count => particles.Count;

    /// <summary>The live particles, oldest first, to read or change in place.</summary>
    [CompiledOnly]
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts emitting, with the burst, unless it is emitting already.</summary>
    public void Play()
    {
        if (IsEmitting)
            return;
        (IsEmitting, elapsed, owed) = (true, 0, 0);
        if (Seed != 0)
            random = new Random(Seed);
        Emit(Burst);
    }

    /// <summary>Ends emission. Live particles run their course, unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            particles.Clear();
    }

    /// <summary>Sends out that many particles at once, as far as <see cref="MaxParticles"/> allows.</summary>
    public void Emit(int count)
    {
        IsPlaying = true;
        for (int left = Math.Min(count, MaxParticles - Count); left > 0; left--)
            particles.Add(NewParticle());
    }

    protected override void Enabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void Disabled()
    {
        Stop(clear: true);
        IsPlaying = false;
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        Move(Time.Delta);
        if (IsEmitting)
            EmitFor(Time.Delta);
        if (IsEmitting || Count > 0)
            return;
        IsPlaying = false;
        SceneObject.Notify<IParticleListener, int>(static (listener, _) => listener.ParticlesStopped(), 0);
    }

    private void Move(float seconds)
    {
        Span<Particle> all = Particles;
        int kept = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity += Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    private void EmitFor(float seconds)
    {
        owed += Rate * (Loops ? seconds : Math.Min(seconds, Duration - elapsed));
        elapsed += seconds;
        Emit((int)owed);
        owed %= 1;
        IsEmitting = Loops || elapsed < Duration;
    }

    private Particle NewParticle()
    {
        // An even choice of height gives an even cover of the sphere's cap.
        float up = float.Lerp(1, float.Cos(float.DegreesToRadians(Spread)), random.NextSingle());
        (float sin, float cos) = float.SinCosPi(2 * random.NextSingle());
        float outward = float.Sqrt(Math.Max(1 - (up * up), 0));
        var place = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
        return new Particle(
            (place - new Vector3(0.5f)) * Area,
            new Vector3(cos * outward, up, sin * outward) * Speed * Varied(),
            Rotation * Varied(),
            Spin * Varied(),
            Size * Varied(),
            Color,
            Math.Max(Lifetime * Varied(), float.Epsilon));
    }

    private float Varied() => 1 - (Variation * random.NextSingle());
}
