using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Presentation;

/// <summary>One damped spring, and the transform or callback that shows its offset.</summary>
internal sealed class SpringData(
    float k, float f1, float f2, Transform? trans, float multiply, Func<Vector3, bool>? update)
{
    private readonly Vector3 cachedpos =
        trans is RectTransform rect ? new Vector3(rect.AnchoredPosition, 0) : trans?.LocalPosition ?? default;

    private Vector3 speed;
    private Vector3 pos;
    private bool isKept;

    public void Step(Vector3 push, float seconds)
    {
        float pace = speed.Length();
        float friction = (f1 * pace * pace) + (f2 * float.Sqrt(pace));

        // Friction can at most stop the motion. More would feed it, and one hard knock would end in infinity.
        friction = float.Min(friction, pace / seconds);
        speed += (push - (Direction(speed) * friction) - (Direction(pos) * k * pos.Length())) * seconds;
        pos += speed * seconds;
    }

    /// <returns>Whether the spring is still wanted.</returns>
    public bool Apply()
    {
        if (update is not null)
            return Guard.Run(static (self, call) => self.isKept = call(self.pos), this, update) && isKept;
        if (!trans.Exists())
            return false;

        Vector3 place = cachedpos + (pos * multiply);
        if (trans is RectTransform rect)
            rect.AnchoredPosition = place.AsVector2();
        else
            trans.LocalPosition = place;
        return true;
    }

    private static Vector3 Direction(Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : default;
}
