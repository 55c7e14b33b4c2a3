using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

// Values that are written to the material in every frame. Each is a field, so that a clip can animate it.
public sealed partial class UIShaderAnim
{
    [Serialized] public float m_Float1;
    [Serialized] public SerializedShaderProperty m_Float1Data = new();
    [Serialized] public float m_Float2;
    [Serialized] public SerializedShaderProperty m_Float2Data = new();
    [Serialized] public float m_Float3;
    [Serialized] public SerializedShaderProperty m_Float3Data = new();
    [Serialized] public float m_Float4;
    [Serialized] public SerializedShaderProperty m_Float4Data = new();

    [Serialized] public Color m_Color1;
    [Serialized] public SerializedShaderProperty m_Color1Data = new();
    [Serialized] public Color m_Color2;
    [Serialized] public SerializedShaderProperty m_Color2Data = new();
    [Serialized] public Color m_Color3;
    [Serialized] public SerializedShaderProperty m_Color3Data = new();
    [Serialized] public Color m_Color4;
    [Serialized] public SerializedShaderProperty m_Color4Data = new();

    [Serialized] public Vector4 m_Vector1;
    [Serialized] public SerializedShaderProperty m_Vector1Data = new();
    [Serialized] public Vector4 m_Vector2;
    [Serialized] public SerializedShaderProperty m_Vector2Data = new();
    [Serialized] public Vector4 m_Vector3;
    [Serialized] public SerializedShaderProperty m_Vector3Data = new();
    [Serialized] public Vector4 m_Vector4;
    [Serialized] public SerializedShaderProperty m_Vector4Data = new();

    private void WriteSlots(Material material)
    {
        m_Float1Data.Write(material, m_Float1);
        m_Float2Data.Write(material, m_Float2);
        m_Float3Data.Write(material, m_Float3);
        m_Float4Data.Write(material, m_Float4);
        m_Color1Data.Write(material, m_Color1);
        m_Color2Data.Write(material, m_Color2);
        m_Color3Data.Write(material, m_Color3);
        m_Color4Data.Write(material, m_Color4);
        m_Vector1Data.Write(material, m_Vector1);
        m_Vector2Data.Write(material, m_Vector2);
        m_Vector3Data.Write(material, m_Vector3);
        m_Vector4Data.Write(material, m_Vector4);
    }

    /// <summary>Which property of the material a value goes to.</summary>
    [LuaExport]
    public sealed class SerializedShaderProperty
    {
        [Serialized] public bool m_On;
        [Serialized] public string m_PropertyName = "";
        [Serialized] public string m_PropertyDesc = "";

        private int? mPropertyId;

        private int? Target =>
            m_On && !string.IsNullOrEmpty(m_PropertyName) ? mPropertyId ??= PropertyIds.Of(m_PropertyName) : null;

        internal void Write(Material material, float value)
        {
            if (Target is { } id)
                material.SetFloat(id, value);
        }

        internal void Write(Material material, Color value)
        {
            if (Target is { } id)
                material.SetColor(id, value);
        }

        internal void Write(Material material, Vector4 value)
        {
            if (Target is { } id)
                material.SetVector(id, value);
        }
    }
}
