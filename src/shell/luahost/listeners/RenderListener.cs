using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Tells scripts of the stages in which the object's camera draws, or its renderer is drawn.</summary>
[LuaExport]
public sealed class RenderListener : Behaviour, ICameraListener, IRendererListener, IImageEffect
{
    public Action? OnPreCullListener;
    public Action? OnPreRenderListener;
    public Action? OnWillRenderObjectListener;
    public Action? OnRenderObjectListener;
    public Action? OnPostRenderListener;
    public Action<RenderTexture, RenderTexture>? OnRenderImageListener;

    void ICameraListener.BeforeCull() => OnPreCullListener?.Invoke();

    void ICameraListener.BeforeRender() => OnPreRenderListener?.Invoke();

    void ICameraListener.AfterRender() => OnPostRenderListener?.Invoke();

    void IRendererListener.WillRender(Camera camera) => OnWillRenderObjectListener?.Invoke();

    // A filled slot must write the destination. An empty one must not cost the camera its picture.
    void IImageEffect.ApplyEffect(RenderTexture source, RenderTexture destination)
    {
        if (OnRenderImageListener is { } effect)
            effect(source, destination);
        else
            Drawing.Blit(source, destination);
    }

    protected override void Enabled() => Rendering.SceneDrawn += SceneDrawn;

    protected override void Disabled() => Rendering.SceneDrawn -= SceneDrawn;

    private void SceneDrawn(Camera camera) => OnRenderObjectListener?.Invoke();
}
