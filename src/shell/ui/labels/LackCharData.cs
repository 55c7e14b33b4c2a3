using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>A record of characters that fonts lacked, as one list for each column.</summary>
[LuaExport]
public sealed class LackCharData : EngineObject
{
    /// <summary>The column of times, one for each entry.</summary>
    [Serialized]
    public List<string> time { get; set; } = [];

    /// <summary>The column of the objects whose text lacked characters.</summary>
    [Serialized]
    public List<string> nodeName { get; set; } = [];

    /// <summary>The column of the fonts that the texts asked for.</summary>
    [Serialized]
    public List<string> fontAsset { get; set; } = [];

    /// <summary>The column of the fonts in which the characters were looked for.</summary>
    [Serialized]
    public List<string> sourceFont { get; set; } = [];

    /// <summary>The column of the characters that were lacking.</summary>
    [Serialized]
    public List<string> lackchars { get; set; } = [];

    /// <summary>The column of the script traces that set the texts.</summary>
    [Serialized]
    public List<string> luaTrace { get; set; } = [];
}
