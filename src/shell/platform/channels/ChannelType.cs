using Lorvane.Lua;

namespace GameChannel;

/// <summary>The channels that a build can be published through.</summary>
[LuaExport]
public enum ChannelType
{
    Japan = 0,
    Test = 1,
}
