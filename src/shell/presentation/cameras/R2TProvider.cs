using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using R2T.ImageEffects;

namespace Lorvane.Shell.Presentation;

/// <summary>Owns a texture, has borrowed cameras draw into it one a frame, and runs image effects over it.</summary>
[LuaExport]
public partial class R2TProvider : Behaviour
{
    /// <summary>The width of the texture, in pixels before <see cref="m_QualityHigh"/> scales it.</summary>
    [Serialized] public float m_StandardWidth = 320;
    /// <summary>The height of the texture, in pixels before <see cref="m_QualityHigh"/> scales it.</summary>
    [Serialized] public float m_StandardHeight = 200;
    /// <summary>Whether the cameras draw once when the component starts.</summary>
    [Serialized] public bool m_RenderOnStart;
    /// <summary>Whether the cameras draw once whenever the component is enabled.</summary>
    [Serialized] public bool m_RenderOnEnable;
    /// <summary>Whether the textures are released when the component is disabled.</summary>
    [Serialized] public bool m_ClearOnDisable = true;
    /// <summary>Whether the cameras draw again in every frame, rather than after a change.</summary>
    [Serialized] public bool m_RealtimeRender;
    /// <summary>Whether passes begin in the late update rather than the update.</summary>
    [Serialized] public bool m_LateUpdate;
    /// <summary>Kept for content that sets it; nothing reads it.</summary>
    [Serialized] public bool m_OverrideGrahpicsSettings;
    /// <summary>Kept for content that sets it; nothing reads it.</summary>
    [Serialized] public float m_QualityLow = 0.75f;
    /// <summary>Kept for content that sets it; nothing reads it.</summary>
    [Serialized] public float m_QualityMedium = 1;
    /// <summary>The factor by which the texture's size is scaled.</summary>
    [Serialized] public float m_QualityHigh = 1;
    /// <summary>
    /// Whether the game cameras that offer themselves for sampling are borrowed, now and as they appear.
    /// </summary>
    [Serialized] public bool m_AutoAddGameCamera;
    /// <summary>Cameras that are borrowed from the start.</summary>
    [Serialized] public Camera?[] m_PrecreatedCameras = [];
    /// <summary>The effects that run over the picture, in order, once the cameras have drawn.</summary>
    [Serialized] public R2TPostEffectsBase?[] m_ImageEffects = [];
    /// <summary>The pixel format of the texture.</summary>
    [Serialized] public RenderTextureFormat m_RenderTextureFormat;

    private readonly List<Camera> m_SampleCameras = [];
    private RenderTexture? m_RenderTexture;
    private RenderTexture? m_TemporaryRenderTexture;
    private bool m_init;
    private bool m_isDirty;
    private bool m_isCamerasDirty;
    private bool m_isTextureDirty;

    /// <summary>Raised as a pass begins, which is before the texture holds that pass's picture.</summary>
    public event Action<RenderTexture>? OnRender;

    /// <summary>Raised when the texture has been made.</summary>
    public event Action<RenderTexture>? OnTextureCreated;

    /// <summary>Raised just before the texture is released.</summary>
    public event Action<RenderTexture>? OnTextureDestroying;

    /// <summary>Starts a pass at once and returns the texture, which holds the picture once the pass is done.</summary>
    public RenderTexture? RenderNow()
    {
        RenderTex();
        return m_RenderTexture;
    }

    /// <summary>The texture, or null before it is made.</summary>
    public RenderTexture? GetRenderTexture() => m_RenderTexture;

    /// <summary>Has the cameras draw again, and the effects run, in the next update.</summary>
    public void SetDirty() => (m_init, m_isDirty, m_isTextureDirty) = (false, true, true);

    /// <summary>Has the effects applied again to the last picture of the cameras.</summary>
    public void SetTextureDirty() => m_isTextureDirty = true;

    /// <summary>Releases the texture, makes a new one and starts a pass, if the component is enabled.</summary>
    public void ForceTextureRebuild()
    {
        if (!IsEnabled)
            return;
        CleanUp();
        m_isDirty = m_isTextureDirty = true;
        RenderTex();
    }

    /// <summary>Releases the textures, which ends the passes that are under way.</summary>
    public void CleanUp()
    {
        StopAllRoutines();
        if (m_RenderTexture is not null)
            Guard.Raise(OnTextureDestroying, m_RenderTexture);
        m_RenderTexture?.Destroy();
        m_TemporaryRenderTexture?.Destroy();
        m_RenderTexture = m_TemporaryRenderTexture = null;
    }

    /// <summary>Borrows a camera to draw into the texture; one that is there already is not added twice.</summary>
    public void AddSampleCamera(Camera? camera)
    {
        if (camera is not null && !m_SampleCameras.Contains(camera))
            m_SampleCameras.Add(camera);
        m_isCamerasDirty = true;
    }

    /// <summary>Gives a camera back.</summary>
    public void RemoveSampleCamera(Camera camera) => m_SampleCameras.Remove(camera);

    /// <summary>Gives every camera back.</summary>
    public void ClearSampleCamera() => m_SampleCameras.Clear();

    /// <summary>Forgets the cameras that were destroyed.</summary>
    public void ClearDestroyedCameras() => m_SampleCameras.RemoveAll(static camera => !camera.IsAlive);

    internal void Init()
    {
        if (!m_init)
            MakeTexture();
        m_init = true;
    }

    protected override void Created()
    {
        Array.ForEach(m_PrecreatedCameras, AddSampleCamera);
        if (!m_AutoAddGameCamera)
            return;
        foreach (GameCamera entry in GameCamera.list.TakeWhile(static entry => entry.IsR2TSampeCamera))
            Borrow(entry);
        GameCamera.OnCameraAwaked += Borrow;
    }

    protected override void Enabled()
    {
        if (!m_RenderOnEnable)
            return;
        SetDirty();
        RenderTex();
    }

    protected override void Started()
    {
        m_isDirty |= m_RenderOnStart;
        Init();
    }

    protected override void Update()
    {
        if (!m_LateUpdate)
            RenderIfDue();
    }

    protected override void LateUpdate()
    {
        if (m_LateUpdate)
            RenderIfDue();
    }

    protected override void Disabled()
    {
        StopAllRoutines();
        if (m_ClearOnDisable)
            CleanUp();
    }

    protected override void Destroyed()
    {
        GameCamera.OnCameraAwaked -= Borrow;
        CleanUp();
    }

    private void Borrow(GameCamera entry)
    {
        if (entry.IsR2TSampeCamera)
            AddSampleCamera(entry.NativeCamera);
    }

    private void MakeTexture()
    {
        if (m_RenderTexture is not null)
            return;
        m_RenderTexture = new(Scaled(m_StandardWidth), Scaled(m_StandardHeight), 32, m_RenderTextureFormat);
        m_RenderTexture.Name = Name;
        m_RenderTexture.Create();
        Guard.Raise(OnTextureCreated, m_RenderTexture);
    }

    private int Scaled(float side) => Math.Max((int)float.Ceiling(side * m_QualityHigh), 1);
}
