using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>Binds clips to the tree under one object, and blends their samples into it.</summary>
/// <param name="restoresRest">Whether members go back to what they were once no clip drives them.</param>
internal sealed class Rig(SceneObject root, bool restoresRest = false)
{
    private readonly Dictionary<AnimationClip, Binding[]> bindings = [];
    private readonly List<MemberSlot> slots = [];
    private bool isApplying;

    /// <summary>Makes each clip look for its targets again.</summary>
    public void Rebind() => bindings.Clear();

    /// <summary>Adds a clip, as it is after playing for <paramref name="time"/>, to the next pose.</summary>
    public void Sample(AnimationClip? clip, double time, float weight = 1)
    {
        // Writing a member may run code that plays something else, which then shows a frame later.
        if (clip is null || isApplying)
            return;
        if (!bindings.TryGetValue(clip, out Binding[]? bound))
            bindings[clip] = bound = [.. Bind(clip)];

        float local = clip.Wrap(time);
        foreach (Binding binding in bound)
            binding.Slot.Add(binding.Track.Sample(local), binding.Channels, weight);
    }

    public void Apply()
    {
        if (isApplying)
            return;
        isApplying = true;
        foreach (MemberSlot slot in slots)
            Guard.Run(static (slot, restoresRest) => slot.Flush(restoresRest), slot, restoresRest);
        isApplying = false;
    }

    /// <summary>
    /// Raises the events from one time up to, but not at, a later one; the end of a clip that does not loop counts
    /// as passed once it is reached. After a stall a looping clip raises each event once, not once per lap.
    /// </summary>
    public void RaiseEvents(AnimationClip? clip, double from, double to)
    {
        if (clip is not { Events.Count: > 0 } || to <= from)
            return;

        double length = clip.Length;
        if (clip.Loop && length > 0)
        {
            from = Math.Max(from, to - length);

            // An event at the very end of the lap before may still be due.
            double lap = Math.Max(Math.Floor(from / length) - 1, 0);
            for (; lap * length < to; lap++)
                RaiseBetween(clip, from - (lap * length), to - (lap * length));
        }
        else if (from < length || from == 0)
        {
            RaiseBetween(clip, from, to >= length ? double.PositiveInfinity : to);
        }
    }

    private void RaiseBetween(AnimationClip clip, double from, double to)
    {
        for (int i = 0; i < clip.Events.Count; i++)
        {
            ClipEvent due = clip.Events[i];
            if (due.Time >= from && due.Time < to)
                root.Notify<IMessageReceiver, ClipEvent>(static (to, e) => to.Receive(e.Message, e.Argument), due);
        }
    }

    private IEnumerable<Binding> Bind(AnimationClip clip)
    {
        foreach (MemberTrack track in clip.Tracks)
        {
            if (track.FindTarget(root) is { } target
                && MemberAccessor.Find(target.GetType(), track.Member) is var (accessor, channels))
            {
                yield return new Binding(track, SlotOf(target, accessor), channels);
            }
            else
            {
                string wanted = $"{track.Component} {track.Member}".Trim();
                Log.Warning($"The clip '{clip.Name}' finds no {wanted} at '{root.Transform.Path}/{track.Path}'.");
            }
        }
    }

    private MemberSlot SlotOf(EngineObject target, MemberAccessor accessor)
    {
        MemberSlot? slot = slots.Find(known => known.Is(target, accessor));
        if (slot is null)
            slots.Add(slot = new MemberSlot(target, accessor));
        return slot;
    }

    private readonly record struct Binding(MemberTrack Track, MemberSlot Slot, Vector4 Channels);
}
