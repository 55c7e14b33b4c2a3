using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Animates the material of the graphic on its object, and gives its shader further coordinates.</summary>
[LuaExport]
public sealed partial class UIShaderAnim : Behaviour, IMeshModifier
{
    /// <summary>What the second, third and fourth texture coordinates of the mesh hold.</summary>
    [Serialized] public eAdditionalUV[] m_AdditionalUVs = [];
    /// <summary>Whether the animations play from the start.</summary>
    [Serialized] public bool m_AutoPlay = true;
    /// <summary>The properties that follow curves or a gradient.</summary>
    [Serialized] public PropertyAnim[] m_Anims = [];

    private Graphic? mGraphic;
    private bool mPlaying;

    /// <summary>What one of the further texture coordinates of the mesh holds.</summary>
    [LuaExport]
    public enum eAdditionalUV
    {
        /// <summary>The place in the mesh, from 0 to 1.</summary>
        NormalizedCoord,

        /// <summary>The place in the part of the texture that the mesh shows, from 0 to 1.</summary>
        NormalizedTexCoord,

        /// <summary>The place in the mesh, in its own units.</summary>
        SizedCoord,
    }

    /// <summary>Null for a graphic without a material, as every such graphic shares the default one.</summary>
    private Material? OwnMaterial =>
        mGraphic.IfAlive()?.RenderMaterial is { } material && material != Material.Default ? material : null;

    /// <summary>Plays the animations on from where they are.</summary>
    public void Play() => mPlaying = true;

    /// <summary>Holds the animations where they are.</summary>
    public void Pause() => mPlaying = false;

    /// <summary>Pauses, and puts every animated property back to its start.</summary>
    public void Stop()
    {
        mPlaying = false;
        for (int i = m_Anims.Length - 1; i >= 0; i--)
            m_Anims[i].Rewind(OwnMaterial);
    }

    void IMeshModifier.ModifyMesh(WidgetMesh mesh)
    {
        if (m_AdditionalUVs.Length == 0)
            return;

        Vector4 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref Vertex vertex in mesh.Vertices)
            (min, max) = (Vector4.Min(min, PlaceAndUv(vertex)), Vector4.Max(max, PlaceAndUv(vertex)));

        var size = Vector4.Max(max - min, new Vector4(float.Epsilon));
        foreach (ref Vertex vertex in mesh.Vertices)
        {
            Vector4 sized = PlaceAndUv(vertex) - min;
            vertex.Uv1 = Coordinate(0, sized, size) ?? vertex.Uv1;
            vertex.Uv2 = Coordinate(1, sized, size) ?? vertex.Uv2;
            vertex.Uv3 = Coordinate(2, sized, size) ?? vertex.Uv3;
        }
    }

    protected override void Created() => mGraphic = GetComponent<Graphic>();

    protected override void Enabled() => mPlaying |= m_AutoPlay;

    protected override void LateUpdate()
    {
        if (OwnMaterial is not { } material)
            return;

        for (int i = m_Anims.Length - 1; i >= 0 && mPlaying; i--)
        {
            if (!m_Anims[i].m_Muted)
                m_Anims[i].Update(material, Time.Delta);
        }

        WriteSlots(material);
    }

    private static Vector4 PlaceAndUv(in Vertex vertex) =>
        new(vertex.Position.X, vertex.Position.Y, vertex.Uv0.X, vertex.Uv0.Y);

    private Vector4? Coordinate(int entry, Vector4 sized, Vector4 size) => entry >= m_AdditionalUVs.Length
        ? null
        : m_AdditionalUVs[entry] switch
        {
            eAdditionalUV.NormalizedCoord => new Vector4(sized.X / size.X, sized.Y / size.Y, 0, 0),
            eAdditionalUV.NormalizedTexCoord => new Vector4(sized.Z / size.Z, sized.W / size.W, 0, 0),
            _ => new Vector4(sized.X, sized.Y, 0, 0),
        };
}
