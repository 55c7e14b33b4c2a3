using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Keeps a rectangle, however it is turned, exactly inside or exactly around an area.</summary>
[LuaExport]
[Requires(typeof(RectTransform))]
public sealed partial class RestrictedRotatedRect : Behaviour
{
    [Serialized] private bool m_MatchParentSize = true;
    [Serialized] private Vector2 m_CustomizedSize;
    [Serialized] private eRestrictType m_RestrictType;
    [Serialized] private bool m_FixedAspectRatio = true;
    [Serialized] private float m_AspectRatio = 1;
    [Serialized] private eControlType m_ControlType;

    private RectTransform? mTrans;
    private bool mCustomizedSizeInited;
    private Vector3 mCachedScale;
    private Vector2 mCachedSize;
    private Quaternion mPrevLocalRotation;
    private Vector2 mPrevParentSize;

    /// <summary>Whether the rectangle stays inside the area or covers it.</summary>
    public enum eRestrictType
    {
        /// <summary>The rectangle stays inside the area.</summary>
        Interior,

        /// <summary>The rectangle covers the area.</summary>
        Exterior,
    }

    /// <summary>What is changed to make the rectangle fit.</summary>
    public enum eControlType
    {
        /// <summary>Its size changes, and its scale stays.</summary>
        Size,

        /// <summary>Its scale changes, and its size stays.</summary>
        Scale,
    }

    /// <summary>Whether the area is the parent's rectangle rather than <see cref="CustomizedSize"/>.</summary>
    public bool MatchParentSize { get => m_MatchParentSize; set => Set(ref m_MatchParentSize, value); }

    /// <summary>Whether the rectangle stays inside the area or covers it.</summary>
    public eRestrictType RestrictType { get => m_RestrictType; set => Set(ref m_RestrictType, value); }

    /// <summary>Whether the rectangle keeps <see cref="AspectRatio"/> as it fits.</summary>
    public bool FixedAspectRatio { get => m_FixedAspectRatio; set => Set(ref m_FixedAspectRatio, value); }

    /// <summary>
    /// The width over the height that the rectangle keeps while <see cref="FixedAspectRatio"/> is set.
    /// </summary>
    public float AspectRatio { get => m_AspectRatio; set => Set(ref m_AspectRatio, value, m_FixedAspectRatio); }

    /// <summary>The size of the area while <see cref="MatchParentSize"/> is off.</summary>
    public Vector2 CustomizedSize
    {
        get => m_CustomizedSize;
        set
        {
            if (mCustomizedSizeInited && AreEqual(m_CustomizedSize, value))
                return;
            (m_CustomizedSize, mCustomizedSizeInited) = (value, true);
            if (!m_MatchParentSize)
                Flush();
        }
    }

    /// <summary>Whether the rectangle's size or its scale changes to fit.</summary>
    public eControlType ControlType
    {
        get => m_ControlType;
        set
        {
            // Whichever of the two is no longer in charge gets its own value back.
            if (mTrans is not null && value != m_ControlType)
            {
                if (value == eControlType.Scale)
                    (mCachedScale, mTrans.Size) = (mTrans.LocalScale, mCachedSize);
                else
                    (mCachedSize, mTrans.LocalScale) = (mTrans.Size, mCachedScale);
            }

            Set(ref m_ControlType, value);
        }
    }

    private Vector2? ParentSize => (Transform.Parent as RectTransform)?.Size;

    /// <summary>Fits the rectangle now.</summary>
    public void Flush()
    {
        if (mTrans is null || (m_MatchParentSize ? ParentSize : m_CustomizedSize) is not { } area)
            return;

        Vector2 size = FittedSize(area, float.DegreesToRadians(mTrans.LocalEulerAngles.Z));
        if (!float.IsFinite(size.X + size.Y))
            return;
        if (m_ControlType == eControlType.Size)
            mTrans.Size = size;
        else if (mTrans.Size is { X: not 0, Y: not 0 } own)
            mTrans.LocalScale = new Vector3(size / own, mCachedScale.Z);
    }

    protected override void Created()
    {
        mTrans = (RectTransform)Transform;
        (mCachedScale, mCachedSize) = (mTrans.LocalScale, mTrans.Size);

        // A size that the template gives must not be replaced by the parent's.
        mCustomizedSizeInited |= m_CustomizedSize != Vector2.Zero;
    }

    protected override void Enabled()
    {
        if (!mCustomizedSizeInited && ParentSize is { } size)
            (m_CustomizedSize, mCustomizedSizeInited) = (size, true);
    }

    protected override void LateUpdate()
    {
        Vector2 parentSize = m_MatchParentSize ? ParentSize ?? mPrevParentSize : mPrevParentSize;
        if (AreEqual(parentSize, mPrevParentSize)
            && Quaternion.Dot(Transform.LocalRotation, mPrevLocalRotation) > 0.999999f)
        {
            return;
        }
        (mPrevParentSize, mPrevLocalRotation) = (parentSize, Transform.LocalRotation);
        Flush();
    }

    private static bool AreEqual(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    private Vector2 FittedSize(Vector2 area, float angle) => (m_RestrictType, m_FixedAspectRatio) switch
    {
        (eRestrictType.Interior, true) => CalcInteriorSizeWithAspectRatio(area.X, area.Y, angle, m_AspectRatio),
        (eRestrictType.Interior, false) => CalcInteriorSize(area.X, area.Y, angle, out Vector2 size) ? size : default,
        (_, true) => CalcExteriorSizeWithAspectRatio(area.X, area.Y, angle, m_AspectRatio),
        (_, false) => CalcExteriorSize(area.X, area.Y, angle),
    };

    private void Set<T>(ref T setting, T value, bool matters = true)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (matters)
            Flush();
    }
}
