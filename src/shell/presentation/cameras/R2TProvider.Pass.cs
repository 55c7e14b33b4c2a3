/*
 * Draws the borrowed cameras into an intermediate picture, one a frame, then copies it to the
 * provider's texture and runs the effects. Update or LateUpdate calls RenderIfDue, which starts a
 * pass through RenderTex while realtime mode or a dirty flag asks for it. The camera list and both
 * textures are shared with the rest of the class, so they can change while a pass waits.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using R2T.ImageEffects;

namespace Lorvane.Shell.Presentation;

// A pass takes a frame for each camera and one more. A new one may begin every frame, so passes overlap.
public partial class R2TProvider
{
    private void RenderIfDue()
    {
        if (m_RealtimeRender || m_isDirty || m_isTextureDirty)
            RenderTex();
    }

    private void RenderTex()
    {
        MakeTexture();
        m_init = true;
        if (m_RenderTexture is not { } target)
            return;
        StartRoutine(Pass(target));
        Guard.Raise(OnRender, target);
    }

    private IEnumerator<Wait> Pass(RenderTexture target)
    {
        if (m_isCamerasDirty)
        {
            ClearDestroyedCameras();
            m_SampleCameras.Sort(BorrowedCameras.Compare);
        }

        // Read once, because the mode may change while the pass waits and only a rented picture
        // may go back to the pool.
        bool isRealtime = m_RealtimeRender;
        RenderTexture picture = isRealtime ? RentPicture(target) : KeptPicture(target);
        try
        {
            // With only the texture dirty the count is 0, so the effects run again over the kept
            // picture and no camera draws.
            int count = m_isDirty || isRealtime ? m_SampleCameras.Count : 0;
            for (int i = 0; i < count && i < m_SampleCameras.Count; i++)
            {
                if (!m_SampleCameras[i].IsActiveAndEnabled)
                    continue;
                m_SampleCameras[i].RenderOnceInto(picture);
                yield return Wait.Frame;
                // A realtime pass that starts meanwhile destroys the kept picture in RentPicture,
                // so a pass still using it must end here.
                if (!picture.IsAlive || !target.IsAlive)
                    yield break;
            }

            if (m_SampleCameras.Count > 0)
                ApplyEffects(picture, target);
        }
        finally
        {
            if (isRealtime)
                RenderTexturePool.Return(picture);
        }

        yield return Wait.Frame;
        m_isDirty = m_isTextureDirty = false;
    }

    private RenderTexture RentPicture(RenderTexture like)
    {
        m_TemporaryRenderTexture?.Destroy();
        m_TemporaryRenderTexture = null;
        return RenderTexturePool.Rent(like.Width, like.Height, like.DepthBits, like.Format);
    }

    private RenderTexture KeptPicture(RenderTexture like) =>
        m_TemporaryRenderTexture ??= new(like.Width, like.Height, like.DepthBits, like.Format) { Name = Name };

    // Effects are not chained: each reads the cameras' picture, and the last one that writes wins.
    private void ApplyEffects(RenderTexture source, RenderTexture target)
    {
        Drawing.Blit(source, target);
        foreach (R2TPostEffectsBase? effect in m_ImageEffects)
        {
            if (effect is { IsAlive: true, IsEnabled: true })
                effect.RenderImage(source, target);
        }
    }
}
