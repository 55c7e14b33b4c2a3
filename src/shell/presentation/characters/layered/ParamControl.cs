/*
 * Runs a small state machine that VeltraInteractive steps once a frame. Hold and Recover set the
 * mode and report to the event, while Advance writes the parameter. A held value is written again
 * on each step, and an idle control leaves the parameter alone.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Characters;

namespace Lorvane.Shell.Presentation;

/// <summary>Holds a model's parameter at a gesture's value, and eases it back to its default afterwards.</summary>
internal sealed class ParamControl(ModelParameter driven, string eventName, VeltraInteractiveEvent onInteractive)
{
    private Mode mMode;
    private float mNormalized;
    private float mValue = driven.Default;
    private float mTimer;
    private float mDuration;

    private enum Mode
    {
        Idle,
        Held,
        Recovering,
    }

    public ModelParameter parameter => driven;

    public void Hold(float normalized, float value)
    {
        (mMode, mValue) = (Mode.Held, value);
        if (normalized != mNormalized)
            Report(normalized);
    }

    public void Recover(float seconds)
    {
        // A time of zero or less starts at 1 of 1, the end of the ease, which also avoids a
        // division by zero.
        mMode = Mode.Recovering;
        (mTimer, mDuration) = seconds > 0 ? (0, seconds) : (1, 1f);
        Report(0);
    }

    /// <returns>Whether the parameter was written.</returns>
    public bool Advance(float seconds)
    {
        // Tested before the timer moves: with 0.2 seconds and steps of 0.15, the second step still
        // writes and the third goes idle.
        if (mMode == Mode.Recovering && mTimer > mDuration)
            (mMode, mValue) = (Mode.Idle, driven.Default);
        if (mMode == Mode.Idle)
            return false;

        float recovered = 0;
        if (mMode == Mode.Recovering)
        {
            mTimer += seconds;
            recovered = Ease.QuadOut.Apply(mTimer / mDuration);
        }

        driven.Value = float.Lerp(mValue, driven.Default, recovered);
        return true;
    }

    private void Report(float normalized)
    {
        mNormalized = normalized;
        if (eventName.Length > 0)
            onInteractive.Invoke(eventName, normalized);
    }
}
