namespace Lorvane.Engine.Graphics;

/// <summary>Puts back the target and view from before <see cref="Drawing.Into"/> when it is disposed.</summary>
public readonly ref struct DrawScope
{
    private readonly DrawContext outer;

    internal DrawScope(DrawContext outer) => this.outer = outer;

    public void Dispose() => Drawing.Context = outer;
}
