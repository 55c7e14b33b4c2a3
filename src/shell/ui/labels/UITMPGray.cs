using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Switches a rich label between its own material and a grey one.</summary>
[LuaExport]
public sealed class UITMPGray : Behaviour
{
    private Material? _matSrc;

    // The label's own material may be none, which stands for the default.
    private bool knowsSource;

    /// <summary>Whether <see cref="SetGray"/> does anything; true at start.</summary>
    [Serialized]
    public bool IsEnbaleSetTextGray { get; set; } = true;

    /// <summary>The label to grey.</summary>
    [Serialized]
    public RichLabel? Tmp { get; set; }

    /// <summary>The material of the grey look.</summary>
    [Serialized]
    public Material? MatGray { get; set; }

    /// <summary>
    /// Gives the label <see cref="MatGray"/>, or back the material it had before the first call. Without a label, or
    /// while it is not enabled, it does nothing.
    /// </summary>
    public void SetGray(bool isGray)
    {
        if (!IsEnbaleSetTextGray || !Tmp.Exists())
            return;
        if (!knowsSource)
            (_matSrc, knowsSource) = (Tmp.Material, true);
        Tmp.Material = isGray ? MatGray : _matSrc;
    }
}
