using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Tells the name of a gesture and how far it has gone, from -1 to 1.</summary>
[LuaExport]
public sealed class VeltraInteractiveEvent : Signal<string, float>;
