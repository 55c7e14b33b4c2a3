/*
 * Connects the gestures of a UserInteractive to the parameters of a model. Created attaches the
 * listeners and builds one ParamControl for each named parameter that the model has. Drag and
 * Spread turn finger positions into a share of the range and hold the control there, and LetGo
 * starts its way back. LateUpdate then advances the controls, and that is when the parameters are
 * written.
 */
using Lorvane.Engine;
using Lorvane.Engine.Characters;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.UI;

namespace Lorvane.Shell.Presentation;

/// <summary>Turns drags and two-finger spreads on its object into the parameters of a layered model.</summary>
[LuaExport]
[Requires(typeof(UserInteractive))]
public sealed partial class VeltraInteractive : Behaviour
{
    /// <summary>
    /// Keeps 1 over the distance finite, at most 0.1, when two fingers come down on nearly the same
    /// point.
    /// </summary>
    private const float LeastFingerDistance = 10;

    /// <summary>The model whose parameters the gestures drive.</summary>
    [Serialized]
    public LayeredModel? m_Model;

    /// <summary>The parameters that a one-finger drag drives.</summary>
    [Serialized]
    public Parameter1[] m_DragControlParameters = [];

    /// <summary>The parameters that two spreading fingers drive.</summary>
    [Serialized]
    public Parameter2[] m_MultiTouchControlParameters = [];

    /// <summary>The name that <see cref="OnInteractive"/> gets, with 1, for a click; empty for none.</summary>
    [Serialized]
    public string m_ClickEventName = "";

    private readonly Dictionary<string, ParamControl> mParas = [];

    /// <summary>1 over the distance at which two fingers came down.</summary>
    private float mMultiTouchDistance;

    /// <summary>Raised with an event's name and a value when a click or a driven parameter calls for it.</summary>
    public VeltraInteractiveEvent OnInteractive => m_OnInteractive;

    [Serialized]
    private VeltraInteractiveEvent m_OnInteractive { get; } = new();

    protected override void Created()
    {
        UserInteractive ui = GetComponent<UserInteractive>()!;
        Array.ForEach([ui.OnClick, ui.OnDoubleClick], click => click.AddListener((_, _) => Click()));
        // A drag is measured from its starting point, not from the last frame, so Hold gets the
        // whole way every time.
        Array.ForEach(
            [ui.OnDragging, ui.OnDoubleClickDragging, ui.OnDoubleClickLongPressDragging, ui.OnLongPressDragging],
            drag => drag.AddListener((start, current, _, _) => Drag(current - start)));
        Array.ForEach(
            [ui.OnDragEnd, ui.OnDoubleClickDragEnd, ui.OnDoubleClickLongPressDragEnd, ui.OnLongPressDragEnd],
            end => end.AddListener((_, _, _) => LetGo(m_DragControlParameters)));
        ui.OnMultiTouchBegin.AddListener((first, second) =>
            mMultiTouchDistance = 1 / float.Max(Vector2.Distance(first, second), LeastFingerDistance));
        ui.OnMultiTouchDrag.AddListener((_, _, first, second) => Spread(second - first));
        ui.OnMultiTouchEnd.AddListener((_, _, _, _) => LetGo(m_MultiTouchControlParameters));

        GestureParameter[] records = [.. m_DragControlParameters, .. m_MultiTouchControlParameters];
        foreach (GestureParameter record in records)
        {
            // The first record of a name wins, drags before spreads: later ones share its control
            // and its event name, but keep their own recoverTime. Names that the model lacks get
            // no control, and gestures pass over them.
            if (record.parameterName.Length > 0 && m_Model?.FindParameter(record.parameterName) is { } parameter)
                mParas.TryAdd(record.parameterName, new ParamControl(parameter, record.eventName, m_OnInteractive));
        }
    }

    protected override void LateUpdate()
    {
        bool hasApplied = false;
        // The operator |= does not short-circuit, so controls after the first one that writes
        // still advance.
        foreach (ParamControl control in mParas.Values)
            hasApplied |= control.Advance(Time.Delta);
        if (hasApplied)
            m_Model.IfAlive()?.ForceUpdateNow();
    }

    private void Click()
    {
        if (m_ClickEventName.Length == 0)
            return;
        Log.Warning("OnClick " + m_ClickEventName);
        m_OnInteractive.Invoke(m_ClickEventName, 1);
    }

    private void Drag(Vector2 way)
    {
        foreach (Parameter1 record in m_DragControlParameters)
        {
            if (ControlOf(record) is not { parameter: var range } control)
                continue;
            // Only the way along dir counts: with a dragRange of 400, 100 gives 0.25, a quarter of
            // the way from default to maximum, and -600 is clamped to -1, the minimum.
            float share = Share(Vector2.Dot(way, record.dir), record.dragRange);
            float limit = share >= 0 ? range.Maximum : range.Minimum;
            control.Hold(share, float.Lerp(range.Default, limit, float.Abs(share)));
        }
    }

    private void Spread(Vector2 gap)
    {
        foreach (Parameter2 record in m_MultiTouchControlParameters)
        {
            if (ControlOf(record) is not { parameter: var range } control)
                continue;
            // Abs makes the order of the fingers irrelevant. Fingers that came down 100 apart and
            // are now 300 apart along dir give 3, which is 0.6 of a maxScale of 5.
            float spread = mMultiTouchDistance * float.Abs(Vector2.Dot(gap, record.dir));
            float share = float.Max(Share(spread, record.maxScale), 0);
            // valueFrom may be above valueTo, and then the parameter falls as the fingers spread.
            float fraction = float.Lerp(float.Clamp(record.valueFrom, 0, 1), float.Clamp(record.valueTo, 0, 1), share);
            control.Hold(share, float.Lerp(range.Minimum, range.Maximum, fraction));
        }
    }

    private void LetGo(GestureParameter[] records)
    {
        foreach (GestureParameter record in records)
            ControlOf(record)?.Recover(record.recoverTime);
    }

    /// <summary>
    /// Null once this object is destroyed or when the name has no control; callers then skip the
    /// record.
    /// </summary>
    private ParamControl? ControlOf(GestureParameter record) =>
        IsAlive ? mParas.GetValueOrDefault(record.parameterName) : null;

    /// <summary>From -1 to 1, and a number even when both are 0.</summary>
    private static float Share(float part, float whole) => part == 0 ? 0 : float.Clamp(part / whole, -1, 1);
}
