using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Feigns depth in the scroll view of its object: layers of the content lag behind the scrolling.</summary>
[LuaExport]
public sealed class MovementFake3D : Behaviour
{
    /// <summary>
    /// Layers that lag behind the scroll view's content, each by its own amplitude, for depth. Their places are taken
    /// when it is made.
    /// </summary>
    [Serialized]
    public NodeAndAmplitude[] m_Nodes = [];

    private Vector2[] mCachedPositions = [];
    private ScrollView? mScrollRect;

    protected override void Created()
    {
        mScrollRect = GetComponent<ScrollView>();
        mScrollRect?.OnValueChanged.AddListener(Follow);
        mCachedPositions = Array.ConvertAll(m_Nodes, layer => layer.node.IfAlive()?.AnchoredPosition ?? default);
    }

    protected override void Destroyed() => mScrollRect?.OnValueChanged.RemoveListener(Follow);

    private void Follow(Vector2 position)
    {
        if (mScrollRect?.Content.IfAlive() is not { } content || Transform is not RectTransform view)
            return;

        var range = Vector2.Max(content.Rect.Size - view.Rect.Size, Vector2.Zero);
        Vector2 lag = new Vector2(position.X - 0.5f, 0.5f - position.Y) * range;
        for (int i = 0; i < Math.Min(m_Nodes.Length, mCachedPositions.Length); i++)
            m_Nodes[i].node.IfAlive()?.AnchoredPosition = mCachedPositions[i] + (lag * (1 - m_Nodes[i].amplitude));
    }

    /// <summary>A layer, and how much it moves with the content: fully at 1.</summary>
    [LuaExport]
    public sealed class NodeAndAmplitude
    {
        /// <summary>The layer.</summary>
        [Serialized]
        public RectTransform? node;

        /// <summary>How much the layer moves with the content: fully at 1, not at all at 0.</summary>
        [Serialized]
        public float amplitude;
    }
}
