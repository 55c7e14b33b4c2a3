using Lorvane.Engine;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Two ends of a range, for an editor to show as one control.</summary>
[LuaExport]
public sealed class MinMaxRange
{
    /// <summary>The lower end.</summary>
    [Serialized] public float m_Min;
    /// <summary>The upper end.</summary>
    [Serialized] public float m_Max = 1;

    /// <summary>The lower end.</summary>
    public float Min => m_Min;

    /// <summary>The upper end.</summary>
    public float Max => m_Max;
}

/// <summary>How far an editor lets a <see cref="MinMaxRange"/> go.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxLimitAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;

    public float Max { get; } = max;
}
