using Lorvane.Lua;

namespace Common.IconAtlas;

/// <summary>Something that <see cref="AtlasChecker"/> calls once in every frame.</summary>
[LuaExport]
public interface IOnUpdate
{
    /// <summary>Called once in every frame.</summary>
    void OnUpdate();
}
