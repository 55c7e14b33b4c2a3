using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Ties a scene object to a Lua table, whose functions other components call by name.</summary>
[LuaExport]
public class LuaBridgeBehaviour : Behaviour
{
    /// <summary>Free text for the script; the shell does not read it.</summary>
    [Serialized]
    public string? __jsonParam;

    /// <summary>The script's table that this object is tied to.</summary>
    public LuaTable? luaInstance;

    [Serialized]
    private string __luaClass = "";

    /// <summary>The named references that the scene or template hands to the script.</summary>
    public LuaBridgeValues LuaBridgeValues => __bridgeValues;

    /// <summary>The module's dotted name.</summary>
    public string LuaClass
    {
        get => __luaClass;
        set => __luaClass = value;
    }

    [Serialized]
    private LuaBridgeValues __bridgeValues { get; set; } = new();

    /// <summary>Runs when the component is created.</summary>
    public virtual void Awake()
    {
    }

    /// <summary>Stores each of the named references in the table.</summary>
    public void LuaBindObject()
    {
        if (luaInstance is not null)
            __bridgeValues.CopyTo(luaInstance);
    }

    /// <summary>Calls a function of the table without arguments.</summary>
    public void callLua(string funcName) => callLuaWithArgs(funcName);

    /// <summary>Calls a function of the table with the table as <c>self</c>.</summary>
    public void callLuaSelf(string funcName) => callLuaWithArgs(funcName, luaInstance);

    /// <summary>
    /// Calls a function of the table, if it has one, without an implicit <c>self</c>. Any other value under the name
    /// is passed over like a missing one.
    /// </summary>
    public void callLuaWithArgs(string funcName, params object?[]? args)
    {
        object? value = luaInstance?.Get<object>(funcName);
        using (value as LuaReference)
            LuaUtil.CallLuaFunc(value as LuaFunction, args);
    }

    protected override void Created() => Awake();
}
