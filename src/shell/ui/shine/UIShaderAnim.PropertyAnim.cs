using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

public sealed partial class UIShaderAnim
{
    /// <summary>The kind of property that an animation drives.</summary>
    [LuaExport]
    public enum ePropertyType
    {
        Float,
        Color,
        Vector,
    }

    /// <summary>One property of the material that follows curves or a gradient.</summary>
    [LuaExport]
    public sealed class PropertyAnim
    {
        /// <summary>A label for an editor; it changes nothing.</summary>
        [Serialized] public string m_PropertyDesc = "";
        /// <summary>A label for an editor; it changes nothing.</summary>
        [Serialized] public string m_CurveNameX = "";
        /// <summary>A label for an editor; it changes nothing.</summary>
        [Serialized] public string m_CurveNameY = "";
        /// <summary>A label for an editor; it changes nothing.</summary>
        [Serialized] public string m_CurveNameZ = "";
        /// <summary>A label for an editor; it changes nothing.</summary>
        [Serialized] public string m_CurveNameW = "";

        /// <summary>The name of the property in the shader.</summary>
        [Serialized] public string m_PropertyName = "";
        /// <summary>Whether this animation is left out.</summary>
        [Serialized] public bool m_Muted;
        /// <summary>
        /// Whether the property is a float, from the x curve, a vector, from all four, or a colour, from the gradient.
        /// </summary>
        [Serialized] public ePropertyType m_PropertyType;

        /// <summary>Whether the curves run from 0 to 1 within the duration, instead of in their own seconds.</summary>
        [Serialized] public bool m_UniformedDuration;
        /// <summary>The seconds of one cycle, for a colour or when the curves are uniformed.</summary>
        [Serialized] public float m_Duration;

        /// <summary>Negative for no end.</summary>
        [Serialized] public int m_Cycles;
        /// <summary>The curve of the first component, and of a float.</summary>
        [Serialized] public Curve m_CurveX = new();
        /// <summary>The curve of the second component of a vector.</summary>
        [Serialized] public Curve m_CurveY = new();
        /// <summary>The curve of the third component of a vector.</summary>
        [Serialized] public Curve m_CurveZ = new();
        /// <summary>The curve of the fourth component of a vector.</summary>
        [Serialized] public Curve m_CurveW = new();
        /// <summary>The colours of a colour property, from the start to the end of a cycle.</summary>
        [Serialized] public Gradient m_Gradient = new();

        private readonly Channel[] channels = new Channel[4];
        private bool mInited;
        private int mPropertyId;

        internal void Update(Material material, float seconds)
        {
            if (!mInited)
                Init();
            if (m_PropertyType == ePropertyType.Color)
            {
                material.SetColor(mPropertyId, m_Gradient.Evaluate(channels[0].Step(seconds) ?? 1));
                return;
            }

            Vector4 value = default;
            for (int i = 0; i < (m_PropertyType == ePropertyType.Vector ? 4 : 1); i++)
            {
                value[i] = channels[i].Step(seconds) is { } progress
                    ? CurveOf(i).Evaluate(m_UniformedDuration ? progress : channels[i].Timer)
                    : CurveOf(i).LastValue;
            }

            Write(material, value);
        }

        internal void Rewind(Material? material)
        {
            Init();
            mInited = false;
            if (material is null || m_Muted)
                return;

            Vector4 start = new(m_CurveX.Evaluate(0), m_CurveY.Evaluate(0), m_CurveZ.Evaluate(0), m_CurveW.Evaluate(0));
            if (m_PropertyType == ePropertyType.Color)
                material.SetColor(mPropertyId, m_Gradient.Evaluate(0));
            else
                Write(material, start);
        }

        private void Init()
        {
            (mInited, mPropertyId) = (true, PropertyIds.Of(m_PropertyName));
            bool isUniform = m_UniformedDuration || m_PropertyType == ePropertyType.Color;
            for (int i = 0; i < channels.Length; i++)
                channels[i] = new Channel(isUniform ? m_Duration : CurveOf(i).Duration, m_Cycles);
        }

        private Curve CurveOf(int channel) =>
            channel switch { 0 => m_CurveX, 1 => m_CurveY, 2 => m_CurveZ, _ => m_CurveW };

        private void Write(Material material, Vector4 value)
        {
            if (m_PropertyType == ePropertyType.Vector)
                material.SetVector(mPropertyId, value);
            else
                material.SetFloat(mPropertyId, value.X);
        }

        private struct Channel(float duration, int cycles)
        {
            public float Timer { get; private set; }

            /// <returns>The progress of the running cycle, or null once there is none.</returns>
            public float? Step(float seconds)
            {
                if (duration <= 0 || cycles == 0)
                    return null;

                Timer += seconds;
                if (Timer > duration)
                    Timer = cycles > 0 && --cycles == 0 ? duration : Timer - duration;
                return Timer / duration;
            }
        }
    }
}
