using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

public sealed partial class UIEffectShine
{
    /// <summary>The shape of a light: a band that sweeps across, a ring, or a picture.</summary>
    [LuaExport]
    public enum eShineType
    {
        Linear,
        Ring,
        Texture,
    }

    /// <summary>One light. Its places are in the graphic's units, from the bottom left corner.</summary>
    [LuaExport]
    public sealed class ShineData
    {
        /// <summary>A name for people; it changes nothing.</summary>
        [Serialized] public string m_Name = "";
        /// <summary>The shape of the light.</summary>
        [Serialized] public eShineType m_ShineType;

        /// <summary>The colours across a band from back to front, or across a ring from the inside out.</summary>
        [Serialized]
        public Gradient m_Gradient = new() { AlphaKeys = [new(0, 0), new(0.5f, 1), new(1, 0)] };

        /// <summary>The tint of the light from the start of a pass to its end.</summary>
        [Serialized] public Gradient m_ColorOverLifetime = new();

        /// <summary>A point that the light passes through, in fractions of the graphic.</summary>
        [Serialized] public Vector2 m_Pivot = new(0.5f);
        /// <summary>The direction in which the light travels, in degrees.</summary>
        [Serialized] public float m_Direction;

        /// <summary>The progress of a pass over its seconds; the last key ends it.</summary>
        [Serialized] public Curve m_MoveTweenEase = Curve.Between(0, 1);
        /// <summary>How a picture is turned during a pass, in degrees.</summary>
        [Serialized] public FloatField m_Rotation = new();
        /// <summary>The width of a band or of a ring's rim during a pass, in the graphic's units.</summary>
        [Serialized] public FloatField m_LightWidth = new() { m_ConstValue = 40 };
        /// <summary>The picture of a light that is one.</summary>
        [Serialized] public Texture? m_Texture;
        /// <summary>The width of a ring or picture during a pass, in the graphic's units.</summary>
        [Serialized] public FloatField m_EnvelopeSize = new() { m_ConstValue = 100 };
        /// <summary>The width over the height of a ring or picture during a pass.</summary>
        [Serialized] public FloatField m_EnvelopeAspectRatio = new() { m_ConstValue = 1 };
        /// <summary>The seconds before the first pass.</summary>
        [Serialized] public float m_Delay = 2;
        /// <summary>The seconds between passes.</summary>
        [Serialized] public float m_Interval = 4;
        /// <summary>Whether passes follow one another for ever, rather than once.</summary>
        [Serialized] public bool m_Loop = true;
        /// <summary>Whether the light starts by itself.</summary>
        [Serialized] public bool m_AutoPlay;

        /// <summary>Its row in the gradient texture.</summary>
        internal float UVy;

        /// <summary>Its cell in the atlas.</summary>
        internal Rect UV = Rects.Unit;

        private float mDirection = float.NaN;
        private float mSin;
        private float mCos;
        private Vector2 mFrom;
        private Vector2 mTo;
        private bool mPlaying;

        /// <summary>The seconds into a pass; negative while it waits.</summary>
        private float mTimer;

        /// <summary>Begins the delay, unless the light is playing already.</summary>
        public void Start()
        {
            if (!mPlaying)
                (mPlaying, mTimer) = (true, -m_Delay);
        }

        /// <summary>Stops the light at once.</summary>
        public void Stop() => mPlaying = false;

        /// <summary>Takes effect when the path is next worked out.</summary>
        public void ResetPivot(Vector2 pivot) => m_Pivot = pivot;

        /// <summary>The sine and cosine of the direction of travel.</summary>
        public void GetRotationSinCos(out float sin, out float cos)
        {
            if (mDirection != m_Direction)
            {
                Vector2 direction = Angles.Direction(m_Direction);
                (mDirection, mCos, mSin) = (m_Direction, direction.X, direction.Y);
            }

            (sin, cos) = (mSin, mCos);
        }

        /// <summary>Works out a path that starts just outside the graphic and ends just beyond it.</summary>
        public void Init(Vector2 size)
        {
            Vector2 direction = default, pivot = size * m_Pivot;
            GetRotationSinCos(out direction.Y, out direction.X);
            float toMiddle = Vector2.Dot(direction, (size / 2) - pivot);
            mFrom = pivot + (direction * (toMiddle - Reach(0)));
            mTo = pivot + (direction * (toMiddle + Reach(1)));

            float Reach(float t)
            {
                Vector2 envelope = m_ShineType == eShineType.Linear ? default : Radii(t);
                float width = m_ShineType == eShineType.Texture ? 0 : m_LightWidth.GetValue(t);
                return Vector2.Dot(Vector2.Abs(direction), (size / 2) + envelope) + (width / 2);
            }
        }

        /// <param name="t">From 0 to 1 over the pass.</param>
        /// <returns>Whether the light is in the midst of a pass.</returns>
        internal bool Advance(float seconds, out float t)
        {
            t = 0;
            if (!mPlaying || (mTimer += seconds) <= 0)
                return false;

            t = mTimer / m_MoveTweenEase.Duration;
            if (t < 1)
                return true;
            if (m_Loop)
                mTimer -= m_MoveTweenEase.Duration + m_Interval;
            else
                Stop();
            return false;
        }

        /// <summary>Writes the three or four vectors that shine.glsl draws this kind of light from.</summary>
        internal void Describe(float t, Span<Vector4> data)
        {
            Vector2 place = Vector2.Lerp(mFrom, mTo, m_MoveTweenEase.Evaluate(mTimer));
            data[0] = Join(place, m_ShineType == eShineType.Ring ? Radii(t) : new Vector2(mCos, mSin));
            data[1] = m_ColorOverLifetime.Evaluate(t).ToVector();
            if (m_ShineType == eShineType.Texture)
                (data[2], data[3]) = (Join(Radii(t), Angles.Direction(m_Rotation.GetValue(t))), UV.ToVector());
            else
                data[2] = new Vector4(m_LightWidth.GetValue(t) / 2, UVy, 1, 1);
        }

        private static Vector4 Join(Vector2 first, Vector2 second) => new(first, second.X, second.Y);

        private Vector2 Radii(float t)
        {
            (float width, float aspect) = (m_EnvelopeSize.GetValue(t), m_EnvelopeAspectRatio.GetValue(t));
            return new Vector2(width, aspect == 0 ? 0 : width / aspect) / 2;
        }
    }
}
