namespace Lorvane.Engine.Graphics;

/// <summary>The usual places of materials in a camera's order of drawing.</summary>
public static class RenderQueues
{
    /// <summary>The queue of opaque materials, drawn first.</summary>
    public const int Opaque = 2000;

    /// <summary>Queues up to this one are drawn before all others, nearest first.</summary>
    public const int LastOpaque = 2500;

    /// <summary>The queue of blended materials, drawn after the opaque ones, farthest first.</summary>
    public const int Transparent = 3000;
}
