/*
 * Wraps a linked GL program and fills its uniforms for a draw. The constructor sorts the active
 * uniforms into the two matrices that Use is handed, samplers with a texture unit each, and the
 * rest, which Use looks up by id in the draw's values.
 */
using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>A compiled pass with the uniforms that it really uses.</summary>
internal sealed class ShaderProgram
{
    private readonly uint handle;
    private readonly List<Uniform> uniforms = [];
    /// <summary>
    /// The index is the texture unit, the element the property id of its texture.
    /// </summary>
    private readonly List<int> textureIdByUnit = [];
    private readonly Uniform? localToWorld;
    private readonly Uniform? worldToClip;

    public ShaderProgram(uint handle)
    {
        GL gl = Gpu.Gl;
        // AddSampler writes to the current program, so this one must be made current first.
        GlState.UseProgram(this.handle = handle);
        for (uint i = 0; i < gl.GetProgram(handle, GLEnum.ActiveUniforms); i++)
        {
            string name = gl.GetActiveUniform(handle, i, out int length, out UniformType type);
            var uniform = new Uniform(name, gl.GetUniformLocation(handle, name), type, length);
            if (name == "localToWorld")
                localToWorld = uniform;
            else if (name == "worldToClip")
                worldToClip = uniform;
            else if (type != UniformType.Sampler2D)
                uniforms.Add(uniform);
            else if (textureIdByUnit.Count < GlState.TextureUnits)
                AddSampler(uniform);
        }
    }

    public void Use(in DrawValues values, in Matrix4x4 toWorld, in Matrix4x4 toClip)
    {
        GlState.UseProgram(handle);
        localToWorld?.Set([toWorld.X, toWorld.Y, toWorld.Z, toWorld.W]);
        worldToClip?.Set([toClip.X, toClip.Y, toClip.Z, toClip.W]);
        // A missing value is passed on as null, which resets the uniform instead of leaving the
        // last draw's value.
        foreach (Uniform uniform in uniforms)
            uniform.Set(values.Find(uniform.Id));
        for (int unit = 0; unit < textureIdByUnit.Count; unit++)
            values.FindTexture(textureIdByUnit[unit]).Bind(unit);
    }

    public void Delete()
    {
        GlState.UseProgram(0);
        Gpu.Gl.DeleteProgram(handle);
    }

    private void AddSampler(Uniform sampler)
    {
        // The count before adding is the next free unit, so the first sampler gets 0.
        Gpu.Gl.Uniform1(sampler.Location, textureIdByUnit.Count);
        textureIdByUnit.Add(sampler.Id);
    }
}
