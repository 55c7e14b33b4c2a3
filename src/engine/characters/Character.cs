using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Characters;

/// <summary>What skeletons and layered models share: a pose, and animations that play on it in tracks.</summary>
public abstract class Character : MotionPlayer
{
    private readonly TrackMixer mixer = new();
    private CharacterPlan plan = CharacterPlan.Empty;
    private float[] pose = [];
    private bool isPoseResolved;

    /// <summary>What track 0 plays from the start.</summary>
    [Serialized]
    public string StartAnimation { get; set; } = "";

    /// <summary>Whether the start animation loops; true at start.</summary>
    [Serialized]
    public bool LoopsStartAnimation { get; set; } = true;

    /// <summary>Raised each time that the newest animation of a track reaches its end, also in a loop.</summary>
    public Signal<PlayingAnimation> Completed { get; } = new();

    /// <summary>Changes whenever the character looks different.</summary>
    internal int Version { get; private set; }

    internal float PixelsPerUnit => plan.PixelsPerUnit;

    /// <summary>How many slots or drawables there are to draw.</summary>
    internal abstract int LayerCount { get; }

    /// <summary>Every number that an animation can drive. What no animation drives keeps what code gave it.</summary>
    internal ReadOnlySpan<float> Pose => pose;

    /// <summary>Whether the asset has an animation of that name; Play refuses any other.</summary>
    public bool HasAnimation(string name) => plan.Motions.ContainsKey(name);

    /// <summary>Starts an animation. Where tracks drive the same thing, the higher one wins.</summary>
    /// <param name="mix">The seconds of fading from what the track played; negative for the asset's default.</param>
    public PlayingAnimation Play(int track, string name, bool loop = false, float mix = -1)
    {
        if (!plan.Motions.TryGetValue(name, out Motion? motion))
        {
            throw new ArgumentException(
                $"'{Name}' has no animation '{name}'. There are: {string.Join(", ", plan.Motions.Keys)}.");
        }

        float usualMix = mixer.Current(track) is null ? 0 : plan.DefaultMix;
        return Start(new PlayingAnimation(track, motion, loop, mix >= 0 ? mix : usualMix));
    }

    /// <summary>Fades a track out, to what the tracks below it play or to the rest pose.</summary>
    public void PlayEmpty(int track, float mix = 0) => Start(new PlayingAnimation(track, Motion.Empty, false, mix));

    /// <summary>The newest animation of a track; null if that is the empty one.</summary>
    public PlayingAnimation? GetCurrent(int track) =>
        mixer.Current(track) is { IsEmpty: false } current ? current : null;

    internal void SetPose(int index, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "A pose is made of finite numbers.");
        if (pose[index] == value)
            return;
        pose[index] = value;
        Changed();
    }

    internal void ApplyAnimations()
    {
        if (mixer.Apply(plan.RestPose, pose))
            Changed();
    }

    /// <summary>Brings what follows from the pose up to date.</summary>
    internal void Resolve()
    {
        if (!isPoseResolved)
            ResolvePose();
        isPoseResolved = true;
    }

    /// <summary>Adds some layers, from back to front, to a mesh.</summary>
    internal void Fill(WidgetMesh mesh, Range layers, float scale, Color tint)
    {
        Resolve();
        (int first, int count) = layers.GetOffsetAndLength(LayerCount);
        for (int layer = first; layer < first + count; layer++)
        {
            if (Look(layer) is not ({ Sprite: { } sprite } patch, { A: > 0 } color))
                continue;

            // A late atlas announces nothing when it comes, so the mesh stays out of date until then.
            if (sprite.Texture is null)
            {
                Version++;
                continue;
            }

            Span<Vertex> vertices = patch.AddTo(mesh, color * tint);
            Place(layer, vertices);
            foreach (ref Vertex vertex in vertices)
                vertex.Position *= scale;
        }
    }

    protected override void Started()
    {
        if (StartAnimation.Length > 0 && mixer.Current(0) is null)
            Play(0, StartAnimation, LoopsStartAnimation);
    }

    private protected void Load(CharacterPlan? loaded)
    {
        plan = loaded ?? CharacterPlan.Empty;
        pose = [.. plan.RestPose];
        mixer.Clear();
        Changed();
    }

    private protected string? CheckStartAnimation() => StartAnimation.Length == 0 || HasAnimation(StartAnimation)
        ? null
        : $"StartAnimation: the asset has no animation '{StartAnimation}'.";

    private protected override void Advance(float seconds)
    {
        mixer.Advance(seconds);
        ApplyAnimations();
        mixer.RaiseCompletions(Completed);
    }

    private protected abstract void ResolvePose();

    private protected abstract (Patch? Patch, Color Color) Look(int layer);

    /// <summary>Gives the vertices of a layer's patch their places, in pixels from the character's origin.</summary>
    private protected abstract void Place(int layer, Span<Vertex> vertices);

    private PlayingAnimation Start(PlayingAnimation animation)
    {
        mixer.Start(animation);
        ApplyAnimations();
        return animation;
    }

    private void Changed() => (Version, isPoseResolved) = (Version + 1, false);
}
