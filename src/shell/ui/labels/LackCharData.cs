using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>A record of characters that fonts lacked, as one list for each column.</summary>
[LuaExport]
public sealed class LackCharData : EngineObject
{
    [Serialized]
    public List<string> time { get; set; } = [];

    [Serialized]
    public List<string> nodeName { get; set; } = [];

    [Serialized]
    public List<string> fontAsset { get; set; } = [];

    [Serialized]
    public List<string> sourceFont { get; set; } = [];

    [Serialized]
    public List<string> lackchars { get; set; } = [];

    [Serialized]
    public List<string> luaTrace { get; set; } = [];
}
