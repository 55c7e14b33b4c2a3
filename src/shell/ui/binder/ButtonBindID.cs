using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Gives the button of its object a number, under which the binder hands it to the scripts.</summary>
[LuaExport]
public sealed class ButtonBindID : Behaviour
{
    /// <summary>The number in the binder's key <c>__ButtonBindID_&lt;id&gt;</c> for the button beside it.</summary>
    [Serialized]
    public int id { get; set; }
}
