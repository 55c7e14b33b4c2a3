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

    [Serialized]
    public string[] RequireAtlasesNames { get; set; } = [];

    [Serialized]
    public string[] ManualAtlasesNames { get; set; } = [];

    public static void SetCommon(SpriteAtlasBinder? common) => commonBinder = common;

    /// <param name="atlasName">Has no effect; the binder's own lists decide.</param>
    public Sprite? GetSprite(string spriteName, string? atlasName = null) =>
        ResourcesManager.Instance.GetSprite(spriteName, mPreferedAtlases);

    protected override void Started() => mPreferedAtlases = [.. RequireAtlasesNames.Union(ManualAtlasesNames)];
}
