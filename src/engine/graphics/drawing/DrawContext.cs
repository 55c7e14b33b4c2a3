using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

/// <summary>Where draws go and how they are seen.</summary>
internal record struct DrawContext
{
    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Matrix4x4 WorldToClip { get; set; }

    public Rect? Viewport { get; set; }

    public Rect? Scissor { get; set; }

    public ShaderReplacement? Replacement { get; set; }
}
