namespace Lorvane.Lua;

/// <summary>The values that <c>prelude.lua</c> returns.</summary>
internal enum Prelude
{
    FailureMetatable,
    ErrorHandler,
    Index,
    Assign,
    Preload,
    CollectGarbage,
    PaceCollector,
    Pace,
}
