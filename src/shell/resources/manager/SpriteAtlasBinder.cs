using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Resources;

/// <summary>Names the atlases that a template draws from, so that its sprite lookups try those first.</summary>
[LuaExport]
public sealed class SpriteAtlasBinder : Behaviour
{
    private string[]? mPreferedAtlases;

    static SpriteAtlasBinder() => ProcessState.OnReset(() => commonBinder = null);

    /// <summary>A binder that the scripts share.</summary>
    public static SpriteAtlasBinder? commonBinder { get; set; }

    /// <summary>Atlases whose sprites <see cref="GetSprite"/> prefers, with <see cref="ManualAtlasesNames"/>.</summary>
    [Serialized]
    public string[] RequireAtlasesNames { get; set; } = [];

    /// <summary>
    /// Further atlases whose sprites <see cref="GetSprite"/> prefers. Both lists are read once, when it starts.
    /// </summary>
    [Serialized]
    public string[] ManualAtlasesNames { get; set; } = [];

    /// <summary>Sets <see cref="commonBinder"/>.</summary>
    public static void SetCommon(SpriteAtlasBinder? common) => commonBinder = common;

    /// <summary>
    /// A sprite by name from the registered atlases, those of the binder's two lists first, or nil.
    /// <paramref name="atlasName"/> is ignored.
    /// </summary>
    /// <param name="atlasName">Has no effect; the binder's own lists decide.</param>
    public Sprite? GetSprite(string spriteName, string? atlasName = null) =>
        ResourcesManager.Instance.GetSprite(spriteName, mPreferedAtlases);

    protected override void Started() => mPreferedAtlases = [.. RequireAtlasesNames.Union(ManualAtlasesNames)];
}
