using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

// Values that are written to the material in every frame. Each is a field, so that a clip can animate it.
public sealed partial class UIShaderAnim
{
    /// <summary>A float that goes to the material in every frame, as <see cref="m_Float1Data"/> says.</summary>
    [Serialized] public float m_Float1;
    /// <summary>Which float property of the material <see cref="m_Float1"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Float1Data = new();
    /// <summary>A float that goes to the material in every frame, as <see cref="m_Float2Data"/> says.</summary>
    [Serialized] public float m_Float2;
    /// <summary>Which float property of the material <see cref="m_Float2"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Float2Data = new();
    /// <summary>A float that goes to the material in every frame, as <see cref="m_Float3Data"/> says.</summary>
    [Serialized] public float m_Float3;
    /// <summary>Which float property of the material <see cref="m_Float3"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Float3Data = new();
    /// <summary>A float that goes to the material in every frame, as <see cref="m_Float4Data"/> says.</summary>
    [Serialized] public float m_Float4;
    /// <summary>Which float property of the material <see cref="m_Float4"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Float4Data = new();

    /// <summary>A colour that goes to the material in every frame, as <see cref="m_Color1Data"/> says.</summary>
    [Serialized] public Color m_Color1;
    /// <summary>Which colour property of the material <see cref="m_Color1"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Color1Data = new();
    /// <summary>A colour that goes to the material in every frame, as <see cref="m_Color2Data"/> says.</summary>
    [Serialized] public Color m_Color2;
    /// <summary>Which colour property of the material <see cref="m_Color2"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Color2Data = new();
    /// <summary>A colour that goes to the material in every frame, as <see cref="m_Color3Data"/> says.</summary>
    [Serialized] public Color m_Color3;
    /// <summary>Which colour property of the material <see cref="m_Color3"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Color3Data = new();
    /// <summary>A colour that goes to the material in every frame, as <see cref="m_Color4Data"/> says.</summary>
    [Serialized] public Color m_Color4;
    /// <summary>Which colour property of the material <see cref="m_Color4"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Color4Data = new();

    /// <summary>A vector that goes to the material in every frame, as <see cref="m_Vector1Data"/> says.</summary>
    [Serialized] public Vector4 m_Vector1;
    /// <summary>Which vector property of the material <see cref="m_Vector1"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Vector1Data = new();
    /// <summary>A vector that goes to the material in every frame, as <see cref="m_Vector2Data"/> says.</summary>
    [Serialized] public Vector4 m_Vector2;
    /// <summary>Which vector property of the material <see cref="m_Vector2"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Vector2Data = new();
    /// <summary>A vector that goes to the material in every frame, as <see cref="m_Vector3Data"/> says.</summary>
    [Serialized] public Vector4 m_Vector3;
    /// <summary>Which vector property of the material <see cref="m_Vector3"/> goes to.</summary>
    [Serialized] public SerializedShaderProperty m_Vector3Data = new();
    /// <summary>A vector that goes to the material in every frame, as <see cref="m_Vector4Data"/> says.</summary>
    [Serialized] public Vector4 m_Vector4;
    /// <summary>Which vector property of the material <see cref="m_Vector4"/> goes to.</summary>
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
        /// <summary>Whether the value is written at all.</summary>
        [Serialized] public bool m_On;
        /// <summary>The name of the property in the shader.</summary>
        [Serialized] public string m_PropertyName = "";
        /// <summary>A note for people; it changes nothing.</summary>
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
