namespace Lorvane.Lua;

/// <summary>The kind of value in a stack slot, numbered as Lua numbers them.</summary>
public enum LuaType
{
    None = -1,
    Nil,
    Boolean,
    LightUserdata,
    Number,
    Text,
    Table,
    Function,
    Userdata,
    Thread,
}
