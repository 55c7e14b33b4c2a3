/*
 * Draws one picture of a camera. Render tells the listeners, then RenderInto either draws the
 * scene straight into the target or, when image effects are active, draws it into a rented texture
 * and passes it through them. DrawScene culls and sorts first, then binds, clears and draws, so
 * the list of what is shown is settled before BeforeRender listeners run; changes meant to affect
 * culling belong in BeforeCull.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Graphics;

// The stages of one picture. Listeners may change or destroy anything, so each stage works on a snapshot.
public sealed partial class Camera
{
    private ShaderReplacement? replacement;
    private bool isRendering;

    /// <summary>Draws everything with the passes of one shader instead of its own; null ends that.</summary>
    /// <param name="tag">
    /// When given, an object is drawn by the passes whose value for this tag equals its own shader's, or not at all.
    /// </param>
    public void SetReplacementShader(Shader? shader, string tag = "") =>
        replacement = shader is null ? null : new ShaderReplacement(shader, tag);

    /// <summary>Draws one picture now, enabled or not. A camera whose target was destroyed draws nothing.</summary>
    public void Render()
    {
        if (isRendering)
            throw new InvalidOperationException($"{this} cannot render while it is rendering.");

        isRendering = true;
        try
        {
            SceneObject.Notify<ICameraListener, Camera>(static (listener, _) => listener.BeforeCull(), this);
            // Checked after BeforeCull, since a listener may have destroyed the target. A null
            // target passes this test and means the back buffer.
            if (Target is not { IsAlive: false })
                RenderInto(Target ?? Backbuffer.Texture);
        }
        finally
        {
            isRendering = false;
        }
    }

    private void RenderInto(RenderTexture target)
    {
        using var effects = new ScratchList<IImageEffect>();
        SceneObject.CollectComponents(effects.Items);
        effects.Items.RemoveAll(static effect => effect is Behaviour { IsActiveAndEnabled: false });
        if (effects.Items.Count == 0)
        {
            DrawScene(target);
            return;
        }

        RenderTexture picture = RenderTexturePool.Rent(target.Width, target.Height, target.DepthBits, target.Format);
        // Without a colour clear the scene is drawn over what the target already holds, so the
        // rented texture has to start with a copy of that.
        if (ClearMode != ClearMode.ColorAndDepth)
            Drawing.Blit(target, picture);
        DrawScene(picture);

        foreach (IImageEffect effect in effects)
        {
            RenderTexture source = picture;
            bool isLast = effect == effects.Items[^1];
            // With two effects the scene goes into one rented texture, the first effect writes a
            // second, and the last writes the target. Each source is returned once read; the
            // target is never a source, so it is not returned to the pool.
            picture = isLast ? target : RenderTexturePool.Rent(target.Width, target.Height, 0, target.Format);
            Guard.Run(ApplyEffect, effect, (source, picture));
            RenderTexturePool.Return(source);
        }
    }

    private static void ApplyEffect(IImageEffect effect, (RenderTexture Source, RenderTexture Destination) step)
    {
        using DrawScope scope = Drawing.Into(step.Destination);
        // When the effect fails, the picture is copied on unchanged, so that the next effect or
        // the target still receives it.
        if (!Guard.Run(static (effect, step) => effect.ApplyEffect(step.Source, step.Destination), effect, step))
            Drawing.Blit(step.Source, step.Destination);
    }

    private void DrawScene(RenderTexture target)
    {
        var view = new CameraView(this);
        using var shown = new ScratchList<Placed>();
        Cull(view, shown.Items);

        using DrawScope scope = Drawing.Into(target);
        Drawing.WorldToClip = view.WorldToClip;
        target.BindAsTarget(NeedsDepth);
        if (ClearMode == ClearMode.ColorAndDepth)
            target.Clear(Background);
        else if (ClearMode == ClearMode.Depth)
            target.ClearDepth();
        SceneObject.Notify<ICameraListener, Camera>(static (listener, _) => listener.BeforeRender(), this);

        DrawContext plain = Drawing.Context;
        foreach (Placed placed in shown)
        {
            // Starts from the saved context for each drawable, so that nothing one of them changes
            // there reaches the next.
            Drawing.Context = plain with { Replacement = replacement };
            Guard.Run(static (drawable, camera) => drawable.Draw(camera), placed.Drawable, this);
        }

        Drawing.Context = plain;
        Rendering.AnnounceSceneDrawn(this);
        SceneObject.Notify<ICameraListener, Camera>(static (listener, _) => listener.AfterRender(), this);
    }

    private static void Cull(in CameraView view, List<Placed> shown)
    {
        using var candidates = new ScratchList<IDrawable>();
        candidates.Items.AddRange(Rendering.Drawables);
        foreach (IDrawable drawable in candidates)
        {
            // A drawable that throws while being placed is logged and left out, and the others are
            // still drawn. One that returns null is left out too.
            try
            {
                if (drawable.Place(view) is { } order)
                    shown.Add(new Placed(drawable, order, shown.Count));
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        shown.Sort();
    }

    private readonly record struct Placed(IDrawable Drawable, DrawOrder Order, int Arrival) : IComparable<Placed>
    {
        /// <summary>
        /// Arrival breaks ties, because List.Sort does not keep equal items in order. Keys 2, 1, 2
        /// arriving as 0, 1, 2 are drawn as 1, 0, 2.
        /// </summary>
        public int CompareTo(Placed other) => (Order.Key, Arrival).CompareTo((other.Order.Key, other.Arrival));
    }
}
