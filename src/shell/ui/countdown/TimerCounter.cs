using System.Globalization;
using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Shows a running time span in a rich label, and reports when it has run out.</summary>
[LuaExport]
public sealed partial class TimerCounter : Behaviour
{
    private const float SecondsPerMinute = 60, SecondsPerHour = 3600, SecondsPerDay = 86400;
    private const float ShortestSpan = 0.01f, DisplayInterval = 0.5f, Finished = -1;

    private static readonly string[] LocalizedFormats = ["B_10096", "B_10097", "B_10097", "B_10097"];

    private float m_TotalSeconds = -1;
    private float m_Seconds = Finished;
    private float m_Offset;
    private bool m_Increase;
    private float addtime;
    private bool isComplete;
    private Action? m_OnCompleteCallback;
    private double? m_CompleteTime;

    /// <summary>For spans with days, hours, minutes and only seconds. The arguments are in the reverse order.</summary>
    public string[] Formats { get; set; } =
        ["{3}天 {2}小时 {1:D2}分钟 {0:D2}秒", "{2}小时 {1:D2}分钟 {0:D2}秒", "{1:D2}分钟 {0:D2}秒", "{0:D2}秒"];

    /// <summary>Raised when the count has run out.</summary>
    [Serialized]
    public Signal OnCountCompleted { get; set; } = new();

    /// <summary>Counts up instead of down.</summary>
    [Serialized]
    public bool isFrom0 { get; set; }

    /// <summary>Whether the count stands still.</summary>
    public bool isPause { get; set; }

    /// <summary>The length of the span being counted, in seconds.</summary>
    public float TotalTime { get => m_TotalSeconds; set => m_TotalSeconds = value; }

    /// <summary>The seconds that the label shows now.</summary>
    public float TimeLeft => m_Seconds;

    [Serialized]
    private bool m_UseRealTime { get; set; } = true;

    [Serialized]
    private RichLabel? m_Field { get; set; }

    /// <summary>The real seconds between reaching the end and completing.</summary>
    [Serialized]
    private float m_CompleteDelay { get; set; } = 1;

    /// <summary>Takes the formats from the game's translations in the first frame.</summary>
    [Serialized]
    private bool m_UseDefalutFormat { get; set; }

    /// <summary>
    /// Counts down from <paramref name="seconds"/>, and calls <paramref name="onComplete"/> when it has run out.
    /// </summary>
    public void Begin(float seconds, Action? onComplete = null)
    {
        seconds = seconds > 0 ? seconds : ShortestSpan;
        Restart(0, seconds, increases: false, onComplete);
        SetTimeFormat(seconds);
        DisplayStep();
    }

    /// <summary>
    /// Counts up from <paramref name="start"/> to <paramref name="end"/> seconds, and calls <paramref
    /// name="onComplete"/> there.
    /// </summary>
    public void BeginIncrease(float start, float end, Action? onComplete = null)
    {
        start = start < end ? start : end - ShortestSpan;
        Restart(start, end - start, increases: true, onComplete);
        DisplayStep();
    }

    /// <summary>Stops the count; with <paramref name="complete"/>, after one last step from zero.</summary>
    public void End(bool complete)
    {
        if (complete)
        {
            m_Seconds = 0;
            Update();
        }

        IsEnabled = false;
    }

    /// <summary>Whether the count has run out.</summary>
    public bool IsFinished() => mUseGameTime ? Distance <= 0 : m_Seconds <= 0;

    /// <summary>Sets the formats for spans with days, hours, minutes and only seconds.</summary>
    public void SetFormat(string s1, string s2, string s3, string s4) => Formats = [s1, s2, s3, s4];

    /// <summary>Sets the formats for spans with days, hours, minutes and only seconds.</summary>
    public void SetFomart(string s1, string s2, string s3, string s4) => SetFormat(s1, s2, s3, s4);

    /// <summary>Sets <see cref="TotalTime"/>.</summary>
    public void InitProgressBar(float totalTime) => m_TotalSeconds = totalTime;

    protected override void Started()
    {
        if (m_UseDefalutFormat && UILocalize.OnGetLocalizeText is { } translate)
            Formats = Array.ConvertAll(LocalizedFormats, key => translate(key) ?? "");
    }

    protected override void Update()
    {
        if (isPause)
            return;
        if (mUseGameTime)
            ServerTimeStep();
        else if (isFrom0 ? m_Seconds <= m_TotalSeconds || isComplete : m_Seconds > 0)
            DisplayStep();
        else if (isFrom0 || m_Seconds == 0)
            AwaitCompletion();
    }

    private void Restart(float offset, float span, bool increases, Action? onComplete)
    {
        (m_Offset, m_TotalSeconds, m_Seconds, m_Increase) = (offset, span, isFrom0 ? 0 : span, increases);
        (mUseGameTime, m_OnCompleteCallback, m_CompleteTime, isComplete) = (false, onComplete, null, false);
        IsEnabled = true;
    }

    private void DisplayStep()
    {
        addtime += m_UseRealTime ? Time.UnscaledDelta : Time.Delta;
        if (addtime <= DisplayInterval)
            return;

        m_Seconds = isFrom0 ? m_Seconds + addtime : Math.Max(0, Math.Min(m_Seconds - addtime, m_TotalSeconds));
        addtime = 0;
        SetTimeFormat(m_Offset + (m_Increase && !isFrom0 ? m_TotalSeconds - m_Seconds : m_Seconds));
    }

    private void AwaitCompletion()
    {
        m_CompleteTime ??= Time.Real + m_CompleteDelay;
        if (Time.Real <= m_CompleteTime)
            return;

        (isComplete, m_Seconds) = (isFrom0, isFrom0 ? m_TotalSeconds : Finished);
        Complete();
    }

    private void Complete()
    {
        // A listener may begin the next count, whose callback is not due yet.
        Action? callback = m_OnCompleteCallback;
        IsEnabled = false;
        OnCountCompleted.Invoke();
        if (GeneralUtils.CallbackIsValid(callback))
            callback();
    }

    private void SetTimeFormat(double totalSeconds)
    {
        if (!m_Field.Exists() || Formats.Length == 0)
            return;

        (long days, long rest) = Math.DivRem((long)totalSeconds, (long)SecondsPerDay);
        (long hours, rest) = Math.DivRem(rest, (long)SecondsPerHour);
        (long minutes, long seconds) = Math.DivRem(rest, (long)SecondsPerMinute);
        string format = Formats[Math.Min(days > 0 ? 0 : hours > 0 ? 1 : minutes > 0 ? 2 : 3, Formats.Length - 1)];
        m_Field.Text = string.Format(CultureInfo.InvariantCulture, format, seconds, minutes, hours, days);
    }
}
