using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace VantorEngine;

/// <summary>Marks the top object of a page, for the scripts to find.</summary>
[LuaExport]
public sealed class PageRoot : Behaviour;
