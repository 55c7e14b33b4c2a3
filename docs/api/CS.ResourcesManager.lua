---@meta
-- Generated from the bindings; do not edit.

--- Where scripts and the shell get assets and sprites out of bundles, and give the bundles back.
---@class CS.ResourcesManager: CS.Engine.Behaviour
--- Game seconds that every asynchronous load waits before calling back, to mimic a slow device.
---@field ForceDelayLoadTimeSec number static
--- The one component, found in the scenes or else made on an object of its own that outlives scene loads.
---@field Instance CS.ResourcesManager static read-only
CS.ResourcesManager = {}

--- Hands a holder one reference that the caller has on a bundle.
---@param assetBundleName string
---@param assetHoldRef? CS.Engine.EngineObject
---@param holdWaitDestroy? CS.Engine.EngineObject
function CS.ResourcesManager:AddAssetHoldRefItem(assetBundleName, assetHoldRef, holdWaitDestroy) end

--- Registers an atlas, unless the key is taken.
---@param key string
---@param atlas? CS.Engine.SpriteAtlas
function CS.ResourcesManager:AddPermanentSpriteatlas(key, atlas) end

--- Registers an atlas. One that had the key before is destroyed, with the sprites handed out.
---@param key string
---@param atlas? CS.Engine.SpriteAtlas
function CS.ResourcesManager:AddSpriteatlas(key, atlas) end

--- From now on, loads the atlases that content misses when it is drawn.
function CS.ResourcesManager:AddSpriteatlasBind() end

--- Counts one more user of a registered atlas.
---@param key string
function CS.ResourcesManager:AddSpriteatlasRefCount(key) end

--- Adds a bundle to those that `GetSpriteByBundle` searches.
---@param key string
---@param bundle? CS.Engine.Bundle
function CS.ResourcesManager:AddspriteatlasBundle(key, bundle) end

--- Takes one more reference on a bundle that is open.
---@param bundlePath string
function CS.ResourcesManager:CheckAddRef(bundlePath) end

--- Releases one reference of a bundle, as `UnloadAsset` does.
---@param bundlePath string
function CS.ResourcesManager:CheckUnload(bundlePath) end

--- Releases a holder's references a little later, so that its next load finds the bundle open.
---@param assetHolder? CS.Engine.EngineObject
function CS.ResourcesManager:ForceClearAssetHolder(assetHolder) end

--- Loads a template from a bundle and calls back with it, or with nil if it is missing, along with `arges`.
---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.Template?, p: Array<any>)
---@param ... any
function CS.ResourcesManager:GetGameObjectFromBundle(bundleName, assetName, callback, ...) end

--- Loads a render texture from a bundle and calls back with it, or with nil if it is missing, along with `arges`.
---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.RenderTexture?, p: Array<any>)
---@param ... any
function CS.ResourcesManager:GetRenderTextureFromBundle(bundleName, assetName, callback, ...) end

--- GetSprite(spriteName, nil); => A sprite from any registered atlas, or nil with an error in the log.
---@param spriteName string
---@return CS.Engine.Sprite?
function CS.ResourcesManager:GetSprite(spriteName) end

--- A sprite from the preferred atlases or else from any. The first answer for a name stands until its atlas goes.
---@param spriteName string
---@param preferedAtlases? Array<string>|string[]
---@return CS.Engine.Sprite?
function CS.ResourcesManager:GetSprite(spriteName, preferedAtlases) end

--- Loads a sprite atlas from a bundle and calls back with it, or with nil if it is missing, along with `arges`.
---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.SpriteAtlas?, p: Array<any>)
---@param ... any
function CS.ResourcesManager:GetSpriteAtlasFromBundle(bundleName, assetName, callback, ...) end

--- The first sprite of that name in the open bundles that `AddspriteatlasBundle` added.
---@param spriteName string
---@return CS.Engine.Sprite?
function CS.ResourcesManager:GetSpriteByBundle(spriteName) end

--- Loads a text asset from a bundle and calls back with it, or with nil if it is missing, along with `arges`.
---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.TextAsset?, p: Array<any>)
---@param ... any
function CS.ResourcesManager:GetTextFromBundle(bundleName, assetName, callback, ...) end

--- Loads a tile from a bundle and calls back with it, or with nil if it is missing, along with `arges`.
---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.Tile?, p: Array<any>)
---@param ... any
function CS.ResourcesManager:GetTilemapsFromBundle(bundleName, assetName, callback, ...) end

--- Calls back with a new copy of a template. When the bundle has no such template it calls nothing and logs a warning
--- that names both.
---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.SceneObject?, p: Array<any>)
---@param ... any
function CS.ResourcesManager:GetUIGameObjectFromBundle(bundleName, assetName, callback, ...) end

--- Loads a video clip from a bundle and calls back with it, or with nil if it is missing, along with `arges`.
---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.VideoClip?, p: Array<any>)
---@param ... any
function CS.ResourcesManager:GetVideoClipFromBundle(bundleName, assetName, callback, ...) end

--- Whether neither a bundle nor any that it needs awaits a download into the persistent folder. Others that are not
--- marked as installed are preloaded, with a reference that is never released.
---@param assetBundleName string
---@return boolean
function CS.ResourcesManager:IsAllLoadedAssets(assetBundleName) end

--- Answers for the bundle, whatever the asset.
---@param assetBundleName string
---@param assetName? string
---@return boolean
function CS.ResourcesManager:IsExistAssets(assetBundleName, assetName) end

--- Whether the bundle's file is installed.
---@param assetBundleName string
---@return boolean
function CS.ResourcesManager:IsLoadedAssets(assetBundleName) end

--- Whether every bundle of a module is installed.
---@param moudle string
---@return boolean
function CS.ResourcesManager:IsLoadedMoudleAssets(moudle) end

--- The routine behind `GetGameObjectFromBundle`, for a caller that runs it itself.
---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.Template?, p: Array<any>)
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadGameObjectAsync(assetBundleName, assetName, callback, ...) end

--- The routine behind `GetRenderTextureFromBundle`, for a caller that runs it itself.
---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.RenderTexture?, p: Array<any>)
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadRenderTextureAtlasAsync(assetBundleName, assetName, callback, ...) end

--- The routine behind `GetSpriteAtlasFromBundle`, for a caller that runs it itself.
---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.SpriteAtlas?, p: Array<any>)
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadSpriteAtlasAsync(assetBundleName, assetName, callback, ...) end

--- The routine behind `GetTextFromBundle`, for a caller that runs it itself.
---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.TextAsset?, p: Array<any>)
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadTextAssetAsync(assetBundleName, assetName, callback, ...) end

--- Loads a texture, and leaves the reference on its bundle with a holder.
---@param bundleName string
---@param assetName string
---@param assetHolder? CS.Engine.EngineObject
---@param onComplate? fun(name: string, o: CS.Engine.Texture?, p: Array<any>)
function CS.ResourcesManager:LoadTextureAsync(bundleName, assetName, assetHolder, onComplate) end

--- The routine behind `GetTilemapsFromBundle`, for a caller that runs it itself.
---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.Tile?, p: Array<any>)
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadTilemapsAtlasAsync(assetBundleName, assetName, callback, ...) end

--- The routine behind `GetUIGameObjectFromBundle`, for a caller that runs it itself.
---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.SceneObject?, p: Array<any>)
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadUIGameObjectAsync(assetBundleName, assetName, callback, ...) end

--- The routine behind `GetVideoClipFromBundle`, for a caller that runs it itself.
---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.VideoClip?, p: Array<any>)
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadVideoClipAsync(assetBundleName, assetName, callback, ...) end

--- Destroys an atlas and every sprite that was handed out from it.
---@param key string
function CS.ResourcesManager:RemoveSpriteatlas(key) end

--- Releases one reference of a bundle.
---@param assetBundleName string
function CS.ResourcesManager:UnloadAsset(assetBundleName) end

--- Frees all that nothing refers to, unless it was asked for within the last three seconds.
function CS.ResourcesManager:UnloadUnusedAssets() end
