namespace Lorvane.Lua;

/// <summary>
/// The delegate that a Lua function becomes where a member asks for any <see cref="Delegate"/>: it takes any
/// arguments, one for each item, and gives back all the function's results.
/// </summary>
/// <remarks>
/// Its target is the <see cref="LuaFunction"/>, so a member can still make of it the delegate type that it needs.
/// </remarks>
public delegate object?[] LuaCall(params object?[] arguments);
