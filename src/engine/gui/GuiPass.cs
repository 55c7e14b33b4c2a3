using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Gui;

/// <summary>Calls the listeners and holds what their controls share. It exists only while somebody listens.</summary>
internal sealed class GuiPass
{
    private static GuiPass? instance;

    private readonly List<GuiFlow> flows = [];
    private Behaviour? listener;
    private int controls;

    static GuiPass() => ProcessState.OnReset(Stop);

    /// <exception cref="InvalidOperationException">No listener is being called.</exception>
    public static GuiPass Current => instance is { listener: not null }
        ? instance
        : throw new InvalidOperationException("DebugGui can be used only during the GUI pass.");

    public GuiPointer Pointer { get; } = new();

    public GuiPicture Picture { get; } = new();

    public GuiTextFields TextFields { get; } = new();

    public GuiScrollViews ScrollViews { get; } = new();

    public GuiStyle Style { get; set; }

    /// <summary>The flow of the innermost scroll view, or else that of the screen.</summary>
    public GuiFlow Flow => flows[^1];

    public static void Run()
    {
        using var listeners = new ScratchList<Behaviour>();
        foreach (Behaviour behaviour in Lifecycle.PassListeners)
        {
            if (behaviour is IGuiListener)
                listeners.Items.Add(behaviour);
        }

        if (listeners.Items.Count > 0)
            (instance ??= new GuiPass()).Call(listeners.Items);
        else
            Stop();
    }

    /// <summary>Knows a control again in the next frame, by its listener and its place among those that ask.</summary>
    public long NextId() => ((long)listener!.Id << 32) + ++controls;

    public void PushFlow(GuiFlow flow) => flows.Add(flow);

    public void PopFlow() => flows.RemoveAt(flows.Count - 1);

    private static void Stop()
    {
        instance?.TextFields.Blur();
        instance?.Picture.Release();
        instance = null;
    }

    private void Call(List<Behaviour> listeners)
    {
        Pointer.BeginFrame();
        Picture.Clear();
        flows.Clear();
        flows.Add(new GuiFlow(new Vector2(0, Screen.Height), new Rect(Vector2.Zero, Screen.Size)));

        foreach (Behaviour next in listeners)
        {
            (listener, controls, Style) = (next, 0, GuiStyle.Default);
            if (next.IsActiveAndEnabled)
                Guard.Run(static self => self.OnGui(), (IGuiListener)next);

            // What one listener leaves open, perhaps by failing, must not swallow the controls of the next.
            while (flows.Count > 1)
                ScrollViews.End(this);
            Flow.EndAllRows();
        }

        listener = null;
        TextFields.EndFrame();
    }
}
