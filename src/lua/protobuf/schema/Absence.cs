namespace Lorvane.Lua;

/// <summary>What a decoded table shows for a field that was not sent.</summary>
internal enum Absence
{
    /// <summary>Messages, members of a oneof and optional proto3 fields.</summary>
    Nil,

    /// <summary>Lists and maps.</summary>
    EmptyTable,

    /// <summary>Plain proto3 fields, where zero and absent are the same.</summary>
    Zero,

    /// <summary>Optional proto2 fields. The default comes from a metatable, so that the field stays absent.</summary>
    Default,
}
