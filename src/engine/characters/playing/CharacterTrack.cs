using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Characters;

/// <summary>A row of a timeline that plays animations of a skeleton or a layered model.</summary>
public sealed class CharacterTrack : CueTrack<CharacterClip>
{
    /// <summary>The character's track that the clips play on.</summary>
    [Serialized]
    public int Track { get; set; }

    protected override ClipPlayback CreatePlayback(CharacterClip clip, SceneObject target) =>
        new Playback(clip, target, Track);

    private sealed class Playback(CharacterClip clip, SceneObject target, int track) : ClipPlayback
    {
        private readonly Character? character = target.GetComponent<Character>();
        private PlayingAnimation? animation;

        public override void Enter(float time)
        {
            if (!character.Exists())
                throw new InvalidOperationException($"'{target.Name}' has no character to play '{clip.Animation}'.");
            animation = character.Play(track, clip.Animation, clip.Loop, clip.FadeIn);
            animation.IsDriven = true;
        }

        public override void Update(float time, float weight)
        {
            if (animation is null)
                return;

            // The fade in is the mix with the animation before.
            (animation.Time, animation.Weight) = (time, time < clip.FadeIn ? 1 : weight);
            character!.ApplyAnimations();
        }

        public override void Exit()
        {
            if (animation is null)
                return;
            animation.IsDriven = false;
            if (clip.FadeOut > 0 && character!.GetCurrent(track) == animation)
                character.PlayEmpty(track);
        }
    }
}

/// <summary>An animation on a <see cref="CharacterTrack"/>. Unless it fades out, it plays on after the clip.</summary>
public sealed class CharacterClip : TimelineClip
{
    [Serialized]
    public string Animation { get; set; } = "";

    [Serialized]
    public bool Loop { get; set; }
}
