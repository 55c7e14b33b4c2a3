namespace Lorvane.Engine.Scene;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly long frame;
    private readonly double deadline;
    private readonly object? subject;

    private Wait(Kind kind, double deadline = 0, object? subject = null)
    {
        this.kind = kind;
        this.deadline = deadline;
        this.subject = subject;
        frame = Time.Frame;
    }

    private enum Kind
    {
        Frame,
        EndOfFrame,
        ScaledTime,
        RealTime,
        Operation,
        Condition,
        Nested,
    }

    /// <summary>Until the next frame, after its update pass.</summary>
    public static Wait Frame => new(Kind.Frame);

    /// <summary>Until this frame has been drawn and can be read back.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsForTime => kind is Kind.ScaledTime or Kind.RealTime;

    internal IEnumerator<Wait>? Nested => kind == Kind.Nested ? (IEnumerator<Wait>?)subject : null;

    // Nothing is over in the frame in which it began: a loop of waits can never hang the frame.
    internal bool IsOver => Time.Frame > frame && kind switch
    {
        Kind.Frame => true,
        Kind.ScaledTime => Time.Scaled >= deadline,
        Kind.RealTime => Time.Real >= deadline,
        Kind.Operation => ((Operation)subject!).IsDone,
        Kind.Condition => ((Func<bool>)subject!)(),
        _ => false,
    };

    /// <summary>For scaled seconds, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.ScaledTime, Time.Scaled + AsMeant(seconds));

    /// <summary>For real seconds, and at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.Real + AsMeant(seconds));

    /// <summary>Until an operation or another routine is done, and at least one frame.</summary>
    public static Wait For(Operation operation) => new(Kind.Operation, subject: operation);

    /// <summary>Runs <paramref name="steps"/> as a part of this routine, losing no frame before or after it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Nested, subject: steps);

    /// <summary>Until the first later frame in which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    // 0.1f is a little more than a tenth; without this, ten frames of 0.01 s would not be enough.
    private static double AsMeant(float seconds) => seconds * (1 - 1e-7);
}
