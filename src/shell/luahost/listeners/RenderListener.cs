using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Tells scripts of the stages in which the object's camera draws, or its renderer is drawn.</summary>
[LuaExport]
public sealed class RenderListener : Behaviour, ICameraListener, IRendererListener, IImageEffect
{
    /// <summary>Called before the object's camera chooses what to draw.</summary>
    public Action? OnPreCullListener;
    /// <summary>Called before the object's camera draws.</summary>
    public Action? OnPreRenderListener;
    /// <summary>Called before a camera draws the object's renderer.</summary>
    public Action? OnWillRenderObjectListener;
    /// <summary>Called after any camera has drawn the scene.</summary>
    public Action? OnRenderObjectListener;
    /// <summary>Called after the object's camera has drawn.</summary>
    public Action? OnPostRenderListener;
    /// <summary>
    /// Takes the camera's picture and must write the one that is shown; while it is null the picture passes unchanged.
    /// </summary>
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
