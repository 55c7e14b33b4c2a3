namespace Lorvane.Engine.Graphics;

/// <summary>A shader that draws in the place of each material's own, with that material's values.</summary>
/// <param name="Tag">Picks the passes that have the same value for it as the replaced shader; empty picks all.</param>
internal readonly record struct ShaderReplacement(Shader Shader, string Tag)
{
    public bool Picks(ShaderPass pass, Shader replaced) =>
        Tag.Length == 0 || (pass.Tags.TryGetValue(Tag, out string? value) && value == replaced.GetTag(Tag));
}
