using Lorvane.Engine;
using Lorvane.Engine.Characters;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Lets a bone of its object's skeleton wobble, and tells when the shaking is violent and over.</summary>
[LuaExport]
public sealed class AccelerationSpringSpineBone : Behaviour
{
    /// <summary>The bone of the object's skeleton that wobbles.</summary>
    [Serialized]
    public string m_BoneName = "";

    /// <summary>How far the bone moves for each unit of the spring's offset.</summary>
    [Serialized]
    public float m_Multiply = 100;

    /// <summary>How hard the spring pulls back, for each unit of offset.</summary>
    [Serialized]
    public float m_Spring = 200;

    /// <summary>The friction that grows with the square of the speed.</summary>
    [Serialized]
    public float m_FrictionSqr = 4;

    /// <summary>The friction that grows with the square root of the speed.</summary>
    [Serialized]
    public float m_FrictionSqrt = 0.4f;

    /// <summary>The movement above which the shaking counts as violent.</summary>
    [Serialized]
    public float m_ViolentShakeTrigger = 10;

    /// <summary>The movement below which violent shaking may count as over.</summary>
    [Serialized]
    public float m_SilenceShakeTrigger = 0.01f;

    /// <summary>The seconds that the movement must stay low for the shaking to count as over.</summary>
    [Serialized]
    public float m_SilenceShakeDuration = 2;

    /// <summary>The seconds of weak movement that break a spell of violence.</summary>
    [Serialized]
    public float m_ViolentShakeInterval = 1;

    /// <summary>The seconds of violence between two raisings of <see cref="OnViolentShakeKeep"/>.</summary>
    [Serialized]
    public float m_ViolentShakeDurationTrigger = 3;

    private bool mViolentTriggered;

    // Each is null while its spell is not running.
    private DateTime? mQuietBegin;
    private DateTime? mViolentBegin;
    private DateTime? mViolentWeakBegin;

    private Bone? mBone;
    private Vector2 mCachedPos;

    /// <summary>Raised when the shaking turns violent.</summary>
    public Signal OnViolentShake => m_OnViolentShake;

    /// <summary>Raised again and again while the violent shaking goes on.</summary>
    public Signal OnViolentShakeKeep => m_OnViolentShakeKeep;

    /// <summary>Raised when violent shaking has calmed down.</summary>
    public Signal OnQuiet => m_OnQuiet;

    [Serialized]
    private Signal m_OnViolentShake { get; } = new();

    [Serialized]
    private Signal m_OnViolentShakeKeep { get; } = new();

    [Serialized]
    private Signal m_OnQuiet { get; } = new();

    protected override void Started()
    {
        mBone = GetComponent<Skeleton>()?.FindBone(m_BoneName);
        if (mBone is null)
            return;
        mCachedPos = mBone.Position;
        AccelerationSpring.SetSpring(m_Spring, m_FrictionSqr, m_FrictionSqrt, Follow);
    }

    protected override void Disabled()
    {
        if (mBone is { IsValid: true })
            mBone.Position = mCachedPos;
    }

    /// <summary>Starts the spell if it is not running.</summary>
    private static bool HasLasted(ref DateTime? begin, float seconds)
    {
        begin ??= Time.UtcNow;
        return (Time.UtcNow - begin.Value).TotalSeconds > seconds;
    }

    private bool Follow(Vector3 offset)
    {
        if (!IsAlive || mBone is not { IsValid: true })
            return false;
        if (!IsActiveAndEnabled)
            return true;

        var toBone = Matrix3x2.CreateRotation(float.DegreesToRadians(mBone.WorldToLocalRotation(0)));
        mBone.Position = mCachedPos + (Vector2.Transform(offset.AsVector2(), toBone) * m_Multiply);

        float magnitude = offset.Length() * m_Multiply;
        if (mViolentTriggered)
            WatchQuiet(magnitude);
        if (magnitude > m_ViolentShakeTrigger)
            WatchViolence();
        else if (mViolentBegin is not null && HasLasted(ref mViolentWeakBegin, m_ViolentShakeInterval))
            mViolentBegin = null;
        return true;
    }

    private void WatchQuiet(float magnitude)
    {
        if (magnitude > m_SilenceShakeTrigger)
        {
            mQuietBegin = null;
        }
        else if (HasLasted(ref mQuietBegin, m_SilenceShakeDuration))
        {
            (mViolentTriggered, mQuietBegin) = (false, null);
            m_OnQuiet.Invoke();
        }
    }

    private void WatchViolence()
    {
        if (!mViolentTriggered)
        {
            (mViolentTriggered, mViolentBegin) = (true, null);
            m_OnViolentShake.Invoke();
        }

        if (HasLasted(ref mViolentBegin, m_ViolentShakeDurationTrigger))
        {
            mViolentBegin = Time.UtcNow;
            m_OnViolentShakeKeep.Invoke();
        }

        mViolentWeakBegin = null;
    }
}
