namespace Lorvane.Engine.Widgets;

/// <summary>The physics of scrolling along one axis. Each method answers with the distance to move.</summary>
internal sealed class ScrollMotion
{
    /// <summary>The share of a pull that content follows just past its end.</summary>
    private const float Give = 0.5f;
    private const float RestingSpeed = 5;
    private const float RestingDistance = 0.25f;

    // Rates per second.
    private const float Stiffness = 16;
    private const float GlideRate = 20;
    private const float SpeedTracking = 25;

    private float dragged;
    private float glideLeft;

    public float Velocity { get; set; }

    /// <summary>The part of a distance to cover in this frame, so as to slow down and then arrive exactly.</summary>
    public static float Approach(float distance, float rate, float seconds) =>
        Math.Abs(distance) < RestingDistance ? distance : distance * (1 - MathF.Exp(-rate * seconds));

    public void Stop() => (Velocity, dragged, glideLeft) = (0, 0, 0);

    /// <summary>Spreads a move over the next few frames.</summary>
    public void Glide(float distance) => (Velocity, glideLeft) = (0, glideLeft + distance);

    public float Drag(float distance, ScrollRoom room, ScrollMovement movement, float viewLength)
    {
        if (movement == ScrollMovement.Elastic && viewLength > 0)
        {
            // Work out where the pointer would have taken rigid content, and then yield only part of the excess.
            float stretch = Math.Clamp(room.Overshoot, -0.99f * viewLength, 0.99f * viewLength);
            float rigid = distance - stretch + (stretch / Give / (1 - (Math.Abs(stretch) / viewLength)));
            float excess = (rigid - room.Limit(rigid)) * Give;
            distance = room.Limit(rigid) + (excess / (1 + (Math.Abs(excess) / viewLength)));
        }

        dragged += distance;
        return distance;
    }

    /// <summary>Follows the speed of a drag, which dies away while the pointer rests.</summary>
    public void Track(float seconds)
    {
        Velocity += Approach((dragged / seconds) - Velocity, SpeedTracking, seconds);
        dragged = 0;
    }

    public float Coast(float seconds, ScrollRoom room, ScrollMovement movement, float friction)
    {
        if (movement == ScrollMovement.Unrestricted)
            room = ScrollRoom.Endless;
        if (room.Overshoot != 0)
        {
            glideLeft = 0;
            if (movement == ScrollMovement.Elastic)
                return SpringBack(room.Overshoot, seconds);
            Velocity = 0;
            return -room.Overshoot;
        }

        glideLeft = room.Limit(glideLeft);
        float glide = Approach(glideLeft, GlideRate, seconds);
        glideLeft -= glide;

        Velocity = Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Exp(-friction * seconds);
        float distance = glide + (Velocity * seconds);
        if (movement == ScrollMovement.Clamped && room.Limit(distance) != distance)
            Velocity = 0;
        return distance;
    }

    // A critically damped spring, solved exactly so that a long frame cannot make it swing.
    private float SpringBack(float overshoot, float seconds)
    {
        float decay = MathF.Exp(-Stiffness * seconds);
        float drift = (Velocity + (Stiffness * overshoot)) * seconds;
        float next = (overshoot + drift) * decay;
        Velocity = (Velocity - (Stiffness * drift)) * decay;
        if (Math.Abs(next) < RestingDistance && Math.Abs(Velocity) < RestingSpeed)
            (next, Velocity) = (0, 0);
        return Math.Abs(next - overshoot) < 1e-3f ? 0 : next - overshoot;
    }
}
