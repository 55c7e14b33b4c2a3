using Lorvane.Lua;

namespace GameChannel;

/// <summary>The channels that a build can be published through.</summary>
[LuaExport]
public enum ChannelType
{
    /// <summary>The Japanese channel.</summary>
    Japan = 0,
    /// <summary>A channel for tests.</summary>
    Test = 1,
}
