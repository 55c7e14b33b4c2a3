using Lorvane.Engine;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>The base of the switches that name their editions by <see cref="UIClientType"/>.</summary>
[LuaExport]
public abstract class ClientTypeListSwitch : ClientTypeSwitch
{
    private int[]? _uiClientTypes;

    /// <summary>
    /// The editions handed, as integers, to the script's list function; while it is empty, <c>clientType</c> goes to
    /// the single-edition function instead. Read once, when it starts.
    /// </summary>
    [Serialized]
    public UIClientType[] ShowClientTypes { get; set; } = [];

    private protected void Switch(string byList, string byType, object? target)
    {
        if (ShowClientTypes.Length > 0)
            Ask(byList, _uiClientTypes, target);
        else
            Ask(byType, clientType, target);
    }

    protected override void Started()
    {
        if (ShowClientTypes.Length > 0)
            _uiClientTypes = Array.ConvertAll(ShowClientTypes, edition => (int)edition);
        base.Started();
    }
}
