using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Drives every spring from the accelerometer, in fixed steps.</summary>
[LuaExport]
public sealed class AccelerationSpring : Behaviour
{
    /// <summary>The fixed step in seconds by which every spring advances, however long the frame.</summary>
    public const float TICK_DELTATIME = 0.01f;
    private const float Gravity = 9.8f;

    private static AccelerationSpring? s_instance;

    private readonly List<SpringData> mSprings = [];
    private Vector3 mPrevAcc;
    private float mTimeLeft;
    private long mPrevTick = -2;

    static AccelerationSpring() => ProcessState.OnReset(static () => s_instance = null);

    /// <summary>Lets a transform wobble about where it is now, until it is destroyed.</summary>
    public static void SetSpring(
        float spring, float frictionSqr, float frictionSqrt, Transform? target, float multiply) =>
        GetInstance()?.Add(new SpringData(spring, frictionSqr, frictionSqrt, target, multiply, null));

    /// <summary>Hands a spring's offset to a callback in every frame, until that returns false or fails.</summary>
    public static void SetSpring(float spring, float frictionSqr, float frictionSqrt, Func<Vector3, bool>? update) =>
        GetInstance()?.Add(new SpringData(spring, frictionSqr, frictionSqrt, null, 0, update));

    /// <summary>Null once it has been destroyed: it is never made again.</summary>
    internal static AccelerationSpring? GetInstance()
    {
        if (s_instance is null)
        {
            var owner = new SceneObject(nameof(AccelerationSpring));
            Scenes.KeepAcrossLoads(owner);
            s_instance = owner.AddComponent<AccelerationSpring>();
        }

        return s_instance.IfAlive();
    }

    protected override void Update()
    {
        Tick();

        // Backwards, so that a spring which a callback adds waits for the next frame.
        bool hasRemoved = false;
        for (int i = mSprings.Count - 1; i >= 0; i--)
        {
            if (mSprings[i].Apply())
                continue;
            mSprings.RemoveAt(i);
            hasRemoved = true;
        }

        if (hasRemoved && mSprings.Count == 0)
            IsEnabled = false;
    }

    private void Add(SpringData spring)
    {
        mSprings.Add(spring);
        IsEnabled = true;
    }

    private void Tick()
    {
        if (Time.Frame <= mPrevTick)
            return;

        Vector3 acceleration = Accelerometer.Acceleration;
        Vector3 push = (acceleration - mPrevAcc) * Gravity;
        mTimeLeft = Time.Frame == mPrevTick + 1 ? mTimeLeft + Time.UnscaledDelta : 0;
        for (; mTimeLeft >= TICK_DELTATIME; mTimeLeft -= TICK_DELTATIME)
        {
            foreach (SpringData spring in mSprings)
                spring.Step(push, TICK_DELTATIME);
        }

        (mPrevAcc, mPrevTick) = (acceleration, Time.Frame);
    }
}
