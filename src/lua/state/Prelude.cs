/*
 * Names the prelude's functions and metatables, so that managed code can push one.
 */
namespace Lorvane.Lua;

/// <summary>The values that <c>prelude.lua</c> returns.</summary>
internal enum Prelude
{
    FailureMetatable,
    ErrorHandler,
    ErrorReport,
    RethrownMetatable,
    ToText,
    Index,
    Assign,
    Preload,
    CollectGarbage,
    PaceCollector,
}
