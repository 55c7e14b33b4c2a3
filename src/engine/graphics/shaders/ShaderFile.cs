namespace Lorvane.Engine.Graphics;

/// <summary>What the text of a shader says.</summary>
internal sealed class ShaderFile
{
    public string Name { get; set; } = "";

    public int Queue { get; set; } = RenderQueues.Transparent;

    public PropertyBlock Defaults { get; } = new();

    public List<ShaderPass> Passes { get; } = [];
}
