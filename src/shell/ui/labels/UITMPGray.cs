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

    [Serialized]
    public bool IsEnbaleSetTextGray { get; set; } = true;

    [Serialized]
    public RichLabel? Tmp { get; set; }

    [Serialized]
    public Material? MatGray { get; set; }

    public void SetGray(bool isGray)
    {
        if (!IsEnbaleSetTextGray || !Tmp.Exists())
            return;
        if (!knowsSource)
            (_matSrc, knowsSource) = (Tmp.Material, true);
        Tmp.Material = isGray ? MatGray : _matSrc;
    }
}
