using Lorvane.Lua;

namespace VantorEngine;

/// <summary>The binder on the top object of a list item.</summary>
[LuaExport]
public sealed class VantorLuaUIItemComponent : VantorLuaUIComponent;
