/*
 * Serves the animation tests as both target and witness: tracks and tweens write its properties,
 * and Receive keeps the argument of each event. The static helpers build two-key tracks and clips
 * aimed at it.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Animation;

/// <summary>A component with something of each kind to animate, which keeps the clip events that it gets.</summary>
public sealed class Dial : Component, IMessageReceiver
{
    public float Value { get; set; }

    public Color Color { get; set; } = Color.Red;

    public List<string> Events { get; } = [];

    public Action? OnEvent { get; set; }

    /// <summary>
    /// An empty component aims the track at the object's own transform, as for LocalEulerAngles.X,
    /// instead of at a Dial.
    /// </summary>
    public static MemberTrack Track(
        string member, float from, float to, float seconds = 1, string component = "Dial") =>
        new() { Component = component, Member = member, Keys = Curve.Between(from, to, seconds).Keys };

    public static AnimationClip Clip(float from, float to, float seconds = 1, string name = "") =>
        new() { Name = name, Tracks = [Track("Value", from, to, seconds)] };

    public bool Receive(string message, string argument)
    {
        // Recorded before OnEvent runs, since that callback may destroy this very component.
        Events.Add(argument);
        OnEvent?.Invoke();
        return true;
    }
}
