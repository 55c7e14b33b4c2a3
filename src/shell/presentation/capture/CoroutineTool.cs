using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Presentation;

/// <summary>Runs the routines of code that has no component of its own.</summary>
[LuaExport]
public sealed class CoroutineTool : MonoSingleton<CoroutineTool>;
