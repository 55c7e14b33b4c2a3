/*
 * Keeps a copy of the OpenGL state it last set and compares each request with it, so that only
 * differences reach the driver. The copy is static and describes one context, so Reset has to run
 * when a new one is made. It stays true only while bindings, viewport, scissor and render state
 * are changed through these methods. A draw binds its target, sets viewport and scissor and then
 * calls Apply, which sends just the groups of settings that differ.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>Changes the state of the context, skipping every call that would change nothing.</summary>
internal static class GlState
{
    /// <summary>The units that shaders sample from. One more is kept for uploads, which so disturb no draw.</summary>
    public const int TextureUnits = 15;

    /// <summary>
    /// The handle bound to each unit, 0 for none. The last slot, at index TextureUnits, is the
    /// upload unit.
    /// </summary>
    private static readonly uint[] Textures = new uint[TextureUnits + 1];
    private static int activeUnit;
    private static uint program;
    private static uint vertexArray;
    private static uint framebuffer;
    private static Rectangle? viewport;
    private static Rectangle? scissor;
    /// <summary>
    /// Null means unknown, which equals no real state, so the first Apply sends every group.
    /// </summary>
    private static RenderState? state;

    private static GL Gl => Gpu.Gl;

    /// <summary>Starts over with a new context.</summary>
    public static void Reset()
    {
        Array.Clear(Textures);
        (activeUnit, program, vertexArray, framebuffer) = (0, 0, 0, 0);
        (viewport, scissor, state) = (null, null, null);
        // Rows are packed without padding. With OpenGL's default of 4, a row of 5 three-byte
        // pixels would be taken as 16 bytes instead of 15.
        Gl.PixelStore(GLEnum.UnpackAlignment, 1);
        Gl.PixelStore(GLEnum.PackAlignment, 1);
        Gl.FrontFace(GLEnum.CW);
        Gl.Disable(GLEnum.Dither);
    }

    /// <summary>
    /// Returns early without changing the active unit when the handle is already bound there.
    /// </summary>
    public static void BindTexture(int unit, uint handle)
    {
        if (Textures[unit] == handle)
            return;
        Activate(unit);
        Gl.BindTexture(GLEnum.Texture2D, Textures[unit] = handle);
        if (unit < TextureUnits)
            GpuStats.TextureSwitches++;
    }

    public static void EditTexture(uint handle)
    {
        // Must come first: BindTexture skips activation if the handle is already bound, and the
        // edits that follow act on whichever unit is active.
        Activate(TextureUnits);
        BindTexture(TextureUnits, handle);
    }

    public static void UseProgram(uint handle)
    {
        if (program != handle)
            Gl.UseProgram(program = handle);
    }

    public static void BindVertexArray(uint handle)
    {
        if (vertexArray != handle)
            Gl.BindVertexArray(vertexArray = handle);
    }

    public static void BindFramebuffer(uint handle)
    {
        if (framebuffer != handle)
            Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer = handle);
    }

    public static void DeleteTexture(uint handle)
    {
        // OpenGL unbinds a deleted texture and may hand out its number again. A stale entry would
        // make BindTexture skip the new texture.
        Textures.AsSpan().Replace(handle, 0u);
        Gl.DeleteTexture(handle);
    }

    /// <summary>Copies the same area of one framebuffer to another; 0 is the window.</summary>
    public static void CopyFramebuffer(uint from, uint to, int width, int height, ClearBufferMask what)
    {
        // The scissor test would also cut off a blit.
        SetScissor(null);
        BindFramebuffer(to);
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, GLEnum.Nearest);
        // BindFramebuffer sets the draw and read targets together, so the read one is put back to
        // match the remembered handle.
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, to);
    }

    public static void SetViewport(Rectangle area)
    {
        if (viewport != area)
            Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        viewport = area;
    }

    public static void SetScissor(Rectangle? area)
    {
        if (scissor == area)
            return;
        scissor = area;
        // The box is sent only when the test is on. Null just turns the test off.
        if (Switch(GLEnum.ScissorTest, area is not null) && area is { } box)
            Gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
    }

    public static void Apply(in RenderState next)
    {
        if (state == next)
            return;

        // Factors are sent only while blending is on. Leaving Off later counts as a difference, so
        // they are sent again then.
        if (state?.Blend != next.Blend && Switch(GLEnum.Blend, next.Blend != BlendMode.Off))
            SetBlend(next.Blend);
        if (state?.Cull != next.Cull && Switch(GLEnum.CullFace, next.Cull != CullMode.Off))
            Gl.CullFace(next.Cull == CullMode.Back ? GLEnum.Back : GLEnum.Front);
        if (state?.Channels != next.Channels)
            SetChannels(next.Channels);
        if (state?.DepthTest != next.DepthTest || state?.WritesDepth != next.WritesDepth)
            SetDepth(next.DepthTest, next.WritesDepth);
        if (state?.Stencil != next.Stencil)
            SetStencil(next.Stencil);
        state = next;
    }

    private static void Activate(int unit)
    {
        if (activeUnit != unit)
            Gl.ActiveTexture(GLEnum.Texture0 + (activeUnit = unit));
    }

    /// <summary>
    /// Returns isOn so that callers can chain the settings that matter only when the feature is on.
    /// </summary>
    private static bool Switch(GLEnum feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
        return isOn;
    }

    private static void SetBlend(BlendMode mode)
    {
        // The modes that only tint or brighten leave alpha alone, so that they cover nothing in a clear texture.
        (GLEnum source, GLEnum target, bool keepsAlpha) = mode switch
        {
            BlendMode.Alpha => (GLEnum.One, GLEnum.OneMinusSrcAlpha, false),
            BlendMode.Add => (GLEnum.One, GLEnum.One, true),
            BlendMode.Multiply => (GLEnum.DstColor, GLEnum.OneMinusSrcAlpha, true),
            BlendMode.Screen => (GLEnum.One, GLEnum.OneMinusSrcColor, true),
            BlendMode.Erase => (GLEnum.Zero, GLEnum.OneMinusSrcAlpha, false),
            _ => (GLEnum.One, GLEnum.One, false),
        };
        // Source factor One expects colour already multiplied by alpha: (0.5, 0, 0, 0.5) over
        // white gives (1, 0.5, 0.5). Where alpha is kept, factors Zero and One leave the target's
        // value as it is.
        Gl.BlendFuncSeparate(source, target, keepsAlpha ? GLEnum.Zero : source, keepsAlpha ? GLEnum.One : target);
        Gl.BlendEquation(mode switch
        {
            BlendMode.Subtract => GLEnum.FuncReverseSubtract,
            BlendMode.Max => GLEnum.Max,
            _ => GLEnum.FuncAdd,
        });
    }

    private static void SetChannels(ColorChannels channels) => Gl.ColorMask(
        (channels & ColorChannels.Red) != 0,
        (channels & ColorChannels.Green) != 0,
        (channels & ColorChannels.Blue) != 0,
        (channels & ColorChannels.Alpha) != 0);

    private static void SetDepth(CompareMode test, bool writes)
    {
        // OpenGL writes no depth while the test is disabled, so a state that writes keeps it on
        // even when the comparison always passes.
        Switch(GLEnum.DepthTest, writes || test != CompareMode.Always);
        Gl.DepthFunc(ToGl(test));
        Gl.DepthMask(writes);
    }

    private static void SetStencil(StencilState stencil)
    {
        Switch(GLEnum.StencilTest, stencil.IsUsed);
        Gl.StencilFunc(ToGl(stencil.Test), stencil.Reference, stencil.ReadMask);
        Gl.StencilMask(stencil.WriteMask);
        // The action runs only where both the stencil and depth tests pass; a failure of either
        // keeps the stored value.
        Gl.StencilOp(GLEnum.Keep, GLEnum.Keep, stencil.Action switch
        {
            StencilAction.Zero => GLEnum.Zero,
            StencilAction.Replace => GLEnum.Replace,
            StencilAction.Increment => GLEnum.Incr,
            StencilAction.Decrement => GLEnum.Decr,
            _ => GLEnum.Keep,
        });
    }

    private static GLEnum ToGl(CompareMode mode) => mode switch
    {
        CompareMode.Never => GLEnum.Never,
        CompareMode.Equal => GLEnum.Equal,
        CompareMode.NotEqual => GLEnum.Notequal,
        CompareMode.Less => GLEnum.Less,
        CompareMode.LessOrEqual => GLEnum.Lequal,
        CompareMode.Greater => GLEnum.Greater,
        CompareMode.GreaterOrEqual => GLEnum.Gequal,
        _ => GLEnum.Always,
    };
}
