/*
 * Places a rectangle from whichever short form the node has. Apply picks the reader by the kind of
 * node, and an anchor in any form goes through Anchor, which resets the position, the pivot and
 * the size of stretched axes. An anchor must therefore be applied before the other values.
 * OnStretchedAxes reads the rectangle's current anchors, so these must be set before it is called.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>
/// Reads the short forms of a rectangle: "stretch", [width, height], [x, y, width, height], either list after the
/// name of an anchor, or an object with "anchor", "pivot", "position", "size" and "margin".
/// </summary>
internal static class RectReader
{
    /// <summary>
    /// Each value is the lower corner (x, y) and then the upper corner (x, y), as fractions with y
    /// = 1 at the top. An axis is stretched where the two corners differ.
    /// </summary>
    private static readonly Dictionary<string, Vector4> Anchors = new()
    {
        ["center"] = new(0.5f),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["top-left"] = new(0, 1, 0, 1),
        ["top-right"] = new(1),
        ["bottom-left"] = new(0),
        ["bottom-right"] = new(1, 0, 1, 0),
        ["stretch"] = new(0, 0, 1, 1),
        ["stretch-x"] = new(0, 0.5f, 1, 0.5f),
        ["stretch-y"] = new(0.5f, 0, 0.5f, 1),
        ["stretch-top"] = new(0, 1, 1, 1),
        ["stretch-bottom"] = new(0, 0, 1, 0),
        ["stretch-left"] = new(0, 0, 0, 1),
        ["stretch-right"] = new(1, 0, 1, 1),
    };

    public static void Apply(ContentNode node, RectTransform rect)
    {
        if (node.IsText)
            Anchor(node, rect);
        else if (node.IsList)
            ApplyList(node, rect);
        else
            ApplyObject(node, rect);
    }

    private static void ApplyList(ContentNode node, RectTransform rect)
    {
        ContentNode[] items = node.Items;
        if (items is [{ IsText: true } anchor, .. var rest])
        {
            Anchor(anchor, rect);
            items = rest;
        }

        // Only the items after an anchor are left here, so a list with nothing but an anchor fails
        // the count below.
        float[] numbers = Array.ConvertAll(items, item => item.Number);
        if (numbers.Length is not (2 or 4))
            throw node.Expected("[width, height] or [x, y, width, height], after an anchor if you like");
        if (numbers.Length == 4)
            rect.AnchoredPosition = new Vector2(numbers);
        // The size comes last in both forms: [10, 20, 100, 50] gives position (10, 20) and size
        // (100, 50).
        rect.SizeDelta = new Vector2(numbers[^2], numbers[^1]);
    }

    private static void ApplyObject(ContentNode node, RectTransform rect)
    {
        node.AllowOnly("anchor", "pivot", "position", "size", "margin");
        // The anchor goes first, because it would overwrite the pivot and position set below.
        if (node["anchor"] is { } anchor)
            Anchor(anchor, rect);
        if (node["pivot"] is { } pivot)
            rect.Pivot = ValueCodecs.ReadVector2(pivot);
        if (node["position"] is { } position)
            rect.AnchoredPosition = ValueCodecs.ReadVector2(position);
        if (node["size"] is { } size)
            rect.SizeDelta = ValueCodecs.ReadVector2(size);
        if (node["margin"] is not { } margin)
            return;

        // The order is left, bottom, right, top, and one number serves for all four. The upper
        // offsets are negated to point inwards: a margin of 8 on "stretch" gives (8, 8) and (-8,
        // -8), while on "stretch-x" only the x parts change.
        Vector4 sides = margin.IsNumber ? new Vector4(margin.Number) : new Vector4(margin.Numbers(4));
        rect.OffsetMin = OnStretchedAxes(rect, new Vector2(sides.X, sides.Y), rect.OffsetMin);
        rect.OffsetMax = OnStretchedAxes(rect, -new Vector2(sides.Z, sides.W), rect.OffsetMax);
    }

    /// <summary>Puts the rectangle on its anchors: the pivot matches them, and a stretched axis is covered.</summary>
    private static void Anchor(ContentNode node, RectTransform rect)
    {
        Vector4 anchors;
        // Two numbers are repeated to make both corners the same point: [0, 1] becomes (0, 1, 0,
        // 1). Of four numbers doubled to eight, the vector takes the first four.
        if (!node.IsText)
            anchors = new Vector4([.. node.Numbers(2, 4), .. node.Numbers(2, 4)]);
        else if (!Anchors.TryGetValue(node.Text, out anchors))
            throw node.NotOneOf(Anchors.Keys);

        rect.AnchorMin = new Vector2(anchors.X, anchors.Y);
        rect.AnchorMax = new Vector2(anchors.Z, anchors.W);
        // For "stretch-top", x is stretched and y is fixed at 1, so the pivot becomes (0.5, 1),
        // the width delta 0, and the height delta stays.
        rect.Pivot = OnStretchedAxes(rect, new Vector2(0.5f), rect.AnchorMin);
        rect.SizeDelta = OnStretchedAxes(rect, Vector2.Zero, rect.SizeDelta);
        rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Works on each axis by itself: equal anchors select "otherwise", differing ones select
    /// "value".
    /// </summary>
    private static Vector2 OnStretchedAxes(RectTransform rect, Vector2 value, Vector2 otherwise) =>
        Vector2.ConditionalSelect(Vector2.Equals(rect.AnchorMin, rect.AnchorMax), otherwise, value);
}
