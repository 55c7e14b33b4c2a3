using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Spreads its active children along an ellipse, a fixed angle apart.</summary>
[LuaExport]
public sealed class UIEllipseLayout : Behaviour
{
    /// <summary>Which part of the row of children lies at the start point.</summary>
    [LuaExport]
    public enum AlignType
    {
        First,
        Center,
        End,
    }

    /// <summary>The way in which the children follow each other.</summary>
    [LuaExport]
    public enum LayoutDirection
    {
        ClockWise = 1,
        AntiClockWise = -1,
    }

    /// <summary>The four ends of the ellipse's axes.</summary>
    [LuaExport]
    public enum StartPoint
    {
        /// <summary>The left end of the horizontal axis.</summary>
        Left,

        /// <summary>The bottom end of the vertical axis.</summary>
        Bottom,

        /// <summary>The right end of the horizontal axis.</summary>
        Right,

        /// <summary>The top end of the vertical axis.</summary>
        Top,
    }

    private readonly List<Transform> validChildren = [];

    /// <summary>The width of the ellipse, before <see cref="scale"/>.</summary>
    [Serialized]
    public float w { get; set; } = 40;

    /// <summary>The height of the ellipse, before <see cref="scale"/>.</summary>
    [Serialized]
    public float h { get; set; } = 15;

    /// <summary>The factor by which the ellipse is scaled.</summary>
    [Serialized]
    public float scale { get; set; } = 1;

    /// <summary>Which part of the row of children lies at the start point.</summary>
    [Serialized]
    public AlignType align { get; set; } = AlignType.Center;

    /// <summary>The way in which the children follow each other.</summary>
    [Serialized]
    public LayoutDirection layoutDir { get; set; } = LayoutDirection.AntiClockWise;

    /// <summary>The end of an axis at which the row is placed.</summary>
    [Serialized]
    public StartPoint startpoint { get; set; } = StartPoint.Bottom;

    /// <summary>Degrees added to the start point.</summary>
    [Serialized]
    public int offset { get; set; }

    /// <summary>Degrees between neighbours.</summary>
    [Serialized]
    public float delta { get; set; } = 10;

    /// <summary>Places the active children again.</summary>
    public void ReLayout()
    {
        CollectChild();
        SetStartAndEnd(out float start, out float end);
        layoutLineByDeital(start, end);
    }

    private static float GetStartDegree(StartPoint startPoint) => startPoint switch
    {
        StartPoint.Left => 180,
        StartPoint.Bottom => 270,
        StartPoint.Top => 90,
        _ => 0,
    };

    private void CollectChild()
    {
        validChildren.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child.SceneObject is { IsAlive: true, IsActive: true })
                validChildren.Add(child);
        }
    }

    private void SetStartAndEnd(out float start, out float end)
    {
        float total = delta * (validChildren.Count - 1);
        start = GetStartDegree(startpoint) + offset + (total / 2 * (int)align * (int)layoutDir);
        end = start - (total * (int)layoutDir);
    }

    private void layoutLineByDeital(float start, float end)
    {
        float step = (end - start) / Math.Max(1, validChildren.Count - 1);
        for (int i = 0; i < validChildren.Count; i++)
        {
            (float sin, float cos) = float.SinCos(float.DegreesToRadians(start + (i * step)));
            validChildren[i].LocalPosition = new Vector3(w * cos, h * sin, 0) * scale / 2;
        }
    }
}
