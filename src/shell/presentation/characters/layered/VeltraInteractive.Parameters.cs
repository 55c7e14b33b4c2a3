using Lorvane.Engine;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

public sealed partial class VeltraInteractive
{
    /// <summary>Ties a parameter of the model to a gesture along one direction.</summary>
    [LuaExport]
    public abstract class GestureParameter
    {
        /// <summary>The model's parameter that the gesture drives.</summary>
        [Serialized]
        public string parameterName = "";

        /// <summary>Degrees counter-clockwise from +x. It is read once.</summary>
        [Serialized]
        public float angle;

        /// <summary>The seconds in which the parameter eases back to its default.</summary>
        [Serialized]
        public float recoverTime = 0.2f;

        /// <summary>
        /// The name that <see cref="OnInteractive"/> gets with the parameter's share of its range; empty for none.
        /// </summary>
        [Serialized]
        public string eventName = "";

        private Vector2? m_Dir;

        /// <summary>The gesture's direction, of length 1, from <see cref="angle"/>.</summary>
        public Vector2 dir => m_Dir ??= new Vector2(float.CosPi(angle / 180), float.SinPi(angle / 180));
    }

    /// <summary>A parameter that a one-finger drag drives.</summary>
    [LuaExport]
    public sealed class Parameter1 : GestureParameter
    {
        /// <summary>The length of a drag that reaches the parameter's limit.</summary>
        [Serialized]
        public float dragRange = 400;

        /// <summary>
        /// Kept for content: a drag against the direction takes the parameter toward its minimum, whatever this says.
        /// </summary>
        [Serialized]
        public float valueNegative = -1;

        /// <summary>
        /// Kept for content: a drag along the direction takes the parameter toward its maximum, whatever this says.
        /// </summary>
        [Serialized]
        public float valuePositive = 1;
    }

    /// <summary>A parameter that two spreading fingers drive, between two fractions of its range.</summary>
    [LuaExport]
    public sealed class Parameter2 : GestureParameter
    {
        /// <summary>How many times their first distance the fingers must reach for <see cref="valueTo"/>.</summary>
        [Serialized]
        public float maxScale = 5;

        /// <summary>
        /// The fraction of the parameter's range, from 0 to 1, at which spreading fingers begin; 0 at start.
        /// </summary>
        [Serialized]
        public float valueFrom;

        /// <summary>
        /// The fraction of the parameter's range, from 0 to 1, that fingers spread to maxScale reach; 1 at start.
        /// </summary>
        [Serialized]
        public float valueTo = 1;
    }
}
