using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>An event that passes on the state of a pointer.</summary>
[LuaExport]
public sealed class UIPointerEvent : Signal<PointerEvent>;
