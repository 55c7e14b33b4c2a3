using Lorvane.Lua;

namespace R2T.ImageEffects;

/// <summary>Which pair of a shader's blur passes to use; the second takes fewer samples.</summary>
[LuaExport]
public enum BlurType
{
    /// <summary>The first pair, of more samples.</summary>
    Standard,
    /// <summary>The second pair, which takes fewer samples.</summary>
    Sgx,
}
