using Lorvane.Lua;

namespace R2T.ImageEffects;

/// <summary>Which pair of a shader's blur passes to use; the second takes fewer samples.</summary>
[LuaExport]
public enum BlurType
{
    Standard,
    Sgx,
}
