namespace Lorvane.Engine.Graphics;

/// <summary>Finds the value of a property for one draw: its own first, then the material's, then the default.</summary>
/// <param name="Defaults">Those of the shader that runs, which may be another than the material's.</param>
internal readonly record struct DrawValues(
    Material Material, PropertyBlock? Overrides, Texture? MainTexture, PropertyBlock Defaults)
{
    public PropertyValue? Find(int id) => Overrides?.Find(id) ?? Material.Find(id) ?? Defaults.Find(id);

    public Texture FindTexture(int id) => (id == PropertyIds.MainTexture ? MainTexture : null)
        ?? Find(id)?.Texture ?? Defaults.GetTexture(id) ?? Texture.White;
}
