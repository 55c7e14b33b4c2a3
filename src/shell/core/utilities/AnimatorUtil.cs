using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>Questions about animators that tolerate a missing one.</summary>
[LuaExport]
public static class AnimatorUtil
{
    /// <summary>Whether the animator is alive and has a parameter of that name; false for nil.</summary>
    public static bool IsHasParam(Animator? animator, string? paramName) =>
        animator.Exists() && animator.HasParameter(paramName);
}
