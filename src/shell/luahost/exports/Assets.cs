using Lorvane.Engine.Assets;
using Lorvane.Engine.Tiles;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(AssetLoading))]
[assembly: LuaExportType(typeof(BundleManifest))]
[assembly: LuaExportType(typeof(BundleOpening))]
[assembly: LuaExportType(typeof(ContentOperation))]
[assembly: LuaExportType(typeof(Copying))]
[assembly: LuaExportType(typeof(PackagedResources))]
[assembly: LuaExportType(typeof(SceneAsset))]
[assembly: LuaExportType(typeof(SceneLoading))]
[assembly: LuaExportType(typeof(Template))]
[assembly: LuaExportType(typeof(TextAsset))]
[assembly: LuaExportType(typeof(Tile))]
[assembly: LuaExportType(typeof(TileMap))]
[assembly: LuaExportType(typeof(VideoClip))]

// A script may close the bundles that it opened itself, but not get at those that the bundle manager counts.
[assembly: LuaExportType(typeof(Bundle), Hidden = [nameof(Bundle.AllOpen)])]
