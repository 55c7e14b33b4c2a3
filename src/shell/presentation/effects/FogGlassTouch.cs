using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>A fogged pane in a raw image, which a finger wipes clear and which fogs over again.</summary>
[LuaExport]
[Requires(typeof(RawImage))]
public sealed partial class FogGlassTouch : Widget
{
    /// <summary>The size in pixels of the texture that records where the pane is wiped.</summary>
    [Serialized] public Vector2 m_RenderTextureSize = new(1024, 1024);
    /// <summary>The shader that draws a wipe into that texture.</summary>
    [Serialized] public Shader? m_ShaderWipe;
    /// <summary>The shader that lets the fog come back.</summary>
    [Serialized] public Shader? m_ShaderFog;
    /// <summary>The seconds that a wiped spot stays clear before it fogs again.</summary>
    [Serialized] public float m_WipedDelay = 3;
    /// <summary>The seconds that a clear spot takes to fog over.</summary>
    [Serialized] public float m_FogTime = 2;
    /// <summary>The radius of a finger's wipe, in pixels of that texture.</summary>
    [Serialized] public float m_Radius = 30;
    /// <summary>If above 0, the pane starts wiped clear for that many seconds; otherwise fogged.</summary>
    [Serialized] public float m_WipedTimeAtInit;
    /// <summary>Whether the pane starts again whenever the component is enabled.</summary>
    [Serialized] public bool m_ResetOnEnable;

    private static readonly int FogTexId = PropertyIds.Of("_FogTex");
    private static readonly int OffsetId = PropertyIds.Of("_Offset");

    private RawImage mRawImage = null!;
    private FogMap? map;
    private Rect? mPrevRect;
    private float mTimer;
    private float mTimeout;
    private float mDeltaFactor;

    /// <summary>Raised by each press on the pane.</summary>
    public Signal onTouch => m_OnTouch;

    /// <summary>Raised by the first move of each press.</summary>
    public Signal onWipe => m_OnWipe;

    /// <summary>Raised once the last wipe has fogged over.</summary>
    public Signal onFogged => m_OnFogged;

    [Serialized] internal Signal m_OnTouch { get; set; } = new();

    [Serialized] internal Signal m_OnWipe { get; set; } = new();

    [Serialized] internal Signal m_OnFogged { get; set; } = new();

    private float AspectRatio => RectTransform.Rect.Width / RectTransform.Rect.Height;

    /// <summary>
    /// Fogs the pane, or wipes it as <see cref="m_WipedTimeAtInit"/> says, and clears the wiping's time and distance.
    /// </summary>
    public void Restart()
    {
        if (m_WipedTimeAtInit > 0)
            WipeAll(m_WipedTimeAtInit);
        else
            FogAll();
        ResetDurationAndDistance();
    }

    /// <summary>Clears the whole pane, which begins to fog after <paramref name="duration"/> seconds.</summary>
    public void WipeAll(float duration) => RenderWipe(Vector2.Zero, Vector2.One, 4 * m_RenderTextureSize.X, duration);

    /// <summary>Fogs the whole pane at once.</summary>
    public void FogAll() => map?.Texture.Clear(Color.Clear);

    protected override void Created()
    {
        mRawImage = GetComponent<RawImage>()!;
        map = new FogMap((int)m_RenderTextureSize.X, (int)m_RenderTextureSize.Y, m_ShaderWipe, m_ShaderFog);
        if (mRawImage.Material is { IsAlive: true } material)
            material.SetTexture(FogTexId, map.Texture);
        else
            Log.Error("Cannot find render material on RawImage !");
        map.Texture.Create();
        Restart();
    }

    protected override void Enabled()
    {
        if (m_ResetOnEnable)
            Restart();
    }

    protected override void Update()
    {
        if (map is { Texture.IsCreated: false })
            Restart();
        if (mTimeout > 0)
            Fog(Time.Delta);

        Rect uv = mRawImage.UvRect;
        if (uv == mPrevRect)
            return;
        mPrevRect = uv;
        mRawImage.Material?.SetVector(OffsetId, new Vector4(uv.Min, uv.Width, uv.Height));
    }

    protected override void Destroyed() => map?.Destroy();

    private void Fog(float seconds)
    {
        mTimer += seconds;
        map?.Lower(mDeltaFactor * seconds);
        if (mTimer < mTimeout)
            return;
        mTimer = mTimeout = 0;
        m_OnFogged.Invoke();
    }

    private void RenderWipe(Vector2 from, Vector2 to, float radius, float wipedDelay)
    {
        mTimeout = m_FogTime + wipedDelay + mTimer + 0.1f;
        mDeltaFactor = 1 / Math.Max(m_FogTime, 0.01f);
        map?.Wipe(from, to, radius, AspectRatio, (wipedDelay * mDeltaFactor) + 1);
    }
}
