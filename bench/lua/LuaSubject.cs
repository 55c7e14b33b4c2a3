using System.Numerics;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(Vector3), Only = ["X"])]

namespace Lorvane.Bench;

/// <summary>Members that do next to nothing, so that the call is what gets measured.</summary>
[LuaExport]
public sealed class LuaSubject
{
    public int Value { get; set; }

    public static int Twice(int value) => value * 2;

    public int Plus(int value) => Value + value;

    public Vector3 Scaled(Vector3 vector) => vector * Value;
}
