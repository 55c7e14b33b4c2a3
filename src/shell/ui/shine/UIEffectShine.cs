using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Sweeps bands, rings and textured lights over the graphic of its object.</summary>
[LuaExport]
public sealed partial class UIEffectShine : Widget, IMaterialModifier, IMeshModifier
{
    /// <summary>The lights, up to 16 of each shape.</summary>
    [Serialized]
    public ShineData[] m_EffectShines = [];

    private static readonly int[] StencilIds = Array.ConvertAll(
        ["_StencilComp", "_Stencil", "_StencilOp", "_StencilWriteMask", "_StencilReadMask"], PropertyIds.Of);

    private readonly Material mRenderMaterial = new(Shader.Get("Hidden/OstrelUI/EffectShine"));
    private readonly LightBatch mLinearData = new("Linear", 3);
    private readonly LightBatch mRingData = new("Ring", 3);
    private readonly LightBatch mTextureData = new("Texture", 4);
    private Graphic? mGraphic;

    private Vector2 GraphicSize
    {
        get
        {
            Vector2 size = RectTransform.Rect.Size;
            return mGraphic is Image { PreservesAspect: true, Sprite.Rect: { Width: > 0 } picture }
                ? size with { Y = size.X * picture.Height / picture.Width }
                : size;
        }
    }

    /// <summary>Starts the lights that play by themselves.</summary>
    public void Play()
    {
        foreach (ShineData light in m_EffectShines.Where(light => light.m_AutoPlay))
            light.Start();
    }

    /// <summary>Starts a light by its place, from 0, after its delay.</summary>
    /// <returns>Whether there is such a light; the same goes for every method that takes an index or a name.</returns>
    public bool Play(int index) => With(index, static light => light.Start());

    /// <summary>Starts a light by its name, after its delay.</summary>
    public bool Play(string? name) => With(name, static light => light.Start());

    /// <summary>Stops every light at once.</summary>
    public void Stop() => Array.ForEach(m_EffectShines, static light => light.Stop());

    /// <summary>Stops a light by its place, from 0.</summary>
    public bool Stop(int index) => With(index, static light => light.Stop());

    /// <summary>Stops a light by its name.</summary>
    public bool Stop(string? name) => With(name, static light => light.Stop());

    /// <summary>Moves the point that a light passes through, by the light's place.</summary>
    public bool ResetPivot(int index, Vector2 pivot) => With(index, light => Move(light, pivot));

    /// <summary>Moves the point that a light passes through, by the light's name.</summary>
    public bool ResetPivot(string? name, Vector2 pivot) => With(name, light => Move(light, pivot));

    /// <summary>The part of its texture that the graphic shows.</summary>
    public Rect GetUVRect() => mGraphic switch
    {
        Image { Sprite: { } sprite } => sprite.UvRect,
        RawImage image => image.UvRect,
        _ => Rects.Unit,
    };

    Material IMaterialModifier.ModifyMaterial(Material material)
    {
        if (!mRenderMaterial.IsAlive)
        {
            Log.Error("mRenderMaterial is null");
            return material;
        }

        foreach (int id in StencilIds)
        {
            if (material.Has(id))
                mRenderMaterial.SetFloat(id, material.GetFloat(id));
        }

        return mRenderMaterial;
    }

    void IMeshModifier.ModifyMesh(WidgetMesh mesh)
    {
        Vector3 corner = mesh.Bounds.Min;
        foreach (ref Vertex vertex in mesh.Vertices)
            vertex.Uv1 = (vertex.Position - corner).AsVector2().AsVector4();
    }

    protected override void Created() => mGraphic = GetComponent<Graphic>();

    protected override void Started()
    {
        Init();
        Play();
    }

    // Layouts settle after the first frame's updates, and an art text changes size with its language.
    protected override void RectChanged() => FitPaths();

    protected override void Update()
    {
        if (mGradientsTexture is { IsCreated: false })
            ResetGradients();
        if (mAtlas is { IsCreated: false })
            GenerateAtlas();

        for (int i = m_EffectShines.Length - 1; i >= 0; i--)
        {
            ShineData light = m_EffectShines[i];
            if (light.Advance(Time.Delta, out float t))
                BatchOf(light)?.Add(light, t);
        }

        mLinearData.Flush(mRenderMaterial);
        mRingData.Flush(mRenderMaterial);
        mTextureData.Flush(mRenderMaterial);
    }

    protected override void Destroyed()
    {
        mGradientsTexture?.DestroyNow();
        mAtlas?.DestroyNow();
        mRenderMaterial.DestroyNow();
    }

    private void Init()
    {
        mGraphic ??= GetComponent<Graphic>();
        ResetGradients();
        GenerateAtlas();
        FitPaths();
    }

    private void FitPaths()
    {
        foreach (ShineData light in m_EffectShines)
            light.Init(GraphicSize);
    }

    private LightBatch? BatchOf(ShineData light) => light.m_ShineType switch
    {
        eShineType.Linear => mLinearData,
        eShineType.Ring => mRingData,
        _ => light.m_Texture.Exists() ? mTextureData : null,
    };

    private void Move(ShineData light, Vector2 pivot)
    {
        light.ResetPivot(pivot);
        light.Init(GraphicSize);
    }

    private bool With(int index, Action<ShineData> act)
    {
        if (m_EffectShines.ElementAtOrDefault(index) is not { } light)
            return false;
        act(light);
        return true;
    }

    private bool With(string? name, Action<ShineData> act)
    {
        ShineData[] named = string.IsNullOrEmpty(name) ? [] : Array.FindAll(m_EffectShines, it => it.m_Name == name);
        Array.ForEach(named, act);
        return named.Length > 0;
    }
}
