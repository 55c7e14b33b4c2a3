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
    [Serialized] public float m_StandardWidth = 320;
    [Serialized] public float m_StandardHeight = 200;
    [Serialized] public bool m_RenderOnStart;
    [Serialized] public bool m_RenderOnEnable;
    [Serialized] public bool m_ClearOnDisable = true;
    [Serialized] public bool m_RealtimeRender;
    [Serialized] public bool m_LateUpdate;
    [Serialized] public bool m_OverrideGrahpicsSettings;
    [Serialized] public float m_QualityLow = 0.75f;
    [Serialized] public float m_QualityMedium = 1;
    [Serialized] public float m_QualityHigh = 1;
    [Serialized] public bool m_AutoAddGameCamera;
    [Serialized] public Camera?[] m_PrecreatedCameras = [];
    [Serialized] public R2TPostEffectsBase?[] m_ImageEffects = [];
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

    public event Action<RenderTexture>? OnTextureCreated;

    public event Action<RenderTexture>? OnTextureDestroying;

    public RenderTexture? RenderNow()
    {
        RenderTex();
        return m_RenderTexture;
    }

    public RenderTexture? GetRenderTexture() => m_RenderTexture;

    public void SetDirty() => (m_init, m_isDirty, m_isTextureDirty) = (false, true, true);

    /// <summary>Has the effects applied again to the last picture of the cameras.</summary>
    public void SetTextureDirty() => m_isTextureDirty = true;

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

    public void AddSampleCamera(Camera? camera)
    {
        if (camera is not null && !m_SampleCameras.Contains(camera))
            m_SampleCameras.Add(camera);
        m_isCamerasDirty = true;
    }

    public void RemoveSampleCamera(Camera camera) => m_SampleCameras.Remove(camera);

    public void ClearSampleCamera() => m_SampleCameras.Clear();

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
