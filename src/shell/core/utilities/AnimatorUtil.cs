using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>Questions about animators that tolerate a missing one.</summary>
[LuaExport]
public static class AnimatorUtil
{
    public static bool IsHasParam(Animator? animator, string? paramName) =>
        animator.Exists() && animator.HasParameter(paramName);
}
