---@meta
-- Generated from the bindings; do not edit.

---@class CS.ResourcesManager: CS.Engine.Behaviour
---@field ForceDelayLoadTimeSec number static
---@field Instance CS.ResourcesManager static read-only
CS.ResourcesManager = {}

---@param assetBundleName string
---@param assetHoldRef? CS.Engine.EngineObject
---@param holdWaitDestroy? CS.Engine.EngineObject
function CS.ResourcesManager:AddAssetHoldRefItem(assetBundleName, assetHoldRef, holdWaitDestroy) end

---@param key string
---@param atlas? CS.Engine.SpriteAtlas
function CS.ResourcesManager:AddPermanentSpriteatlas(key, atlas) end

---@param key string
---@param atlas? CS.Engine.SpriteAtlas
function CS.ResourcesManager:AddSpriteatlas(key, atlas) end

function CS.ResourcesManager:AddSpriteatlasBind() end

---@param key string
function CS.ResourcesManager:AddSpriteatlasRefCount(key) end

---@param key string
---@param bundle? CS.Engine.Bundle
function CS.ResourcesManager:AddspriteatlasBundle(key, bundle) end

---@param bundlePath string
function CS.ResourcesManager:CheckAddRef(bundlePath) end

---@param bundlePath string
function CS.ResourcesManager:CheckUnload(bundlePath) end

---@param assetHolder? CS.Engine.EngineObject
function CS.ResourcesManager:ForceClearAssetHolder(assetHolder) end

---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.Template, p: any[])
---@param ... any
function CS.ResourcesManager:GetGameObjectFromBundle(bundleName, assetName, callback, ...) end

---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.RenderTexture, p: any[])
---@param ... any
function CS.ResourcesManager:GetRenderTextureFromBundle(bundleName, assetName, callback, ...) end

---@param spriteName string
---@return CS.Engine.Sprite
function CS.ResourcesManager:GetSprite(spriteName) end

---@param spriteName string
---@param preferedAtlases? string[]
---@return CS.Engine.Sprite
function CS.ResourcesManager:GetSprite(spriteName, preferedAtlases) end

---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.SpriteAtlas, p: any[])
---@param ... any
function CS.ResourcesManager:GetSpriteAtlasFromBundle(bundleName, assetName, callback, ...) end

---@param spriteName string
---@return CS.Engine.Sprite
function CS.ResourcesManager:GetSpriteByBundle(spriteName) end

---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.TextAsset, p: any[])
---@param ... any
function CS.ResourcesManager:GetTextFromBundle(bundleName, assetName, callback, ...) end

---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.Tile, p: any[])
---@param ... any
function CS.ResourcesManager:GetTilemapsFromBundle(bundleName, assetName, callback, ...) end

---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.SceneObject, p: any[])
---@param ... any
function CS.ResourcesManager:GetUIGameObjectFromBundle(bundleName, assetName, callback, ...) end

---@param bundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.VideoClip, p: any[])
---@param ... any
function CS.ResourcesManager:GetVideoClipFromBundle(bundleName, assetName, callback, ...) end

---@param assetBundleName string
---@return boolean
function CS.ResourcesManager:IsAllLoadedAssets(assetBundleName) end

---@param assetBundleName string
---@param assetName? string
---@return boolean
function CS.ResourcesManager:IsExistAssets(assetBundleName, assetName) end

---@param assetBundleName string
---@return boolean
function CS.ResourcesManager:IsLoadedAssets(assetBundleName) end

---@param moudle string
---@return boolean
function CS.ResourcesManager:IsLoadedMoudleAssets(moudle) end

---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.Template, p: any[])
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadGameObjectAsync(assetBundleName, assetName, callback, ...) end

---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.RenderTexture, p: any[])
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadRenderTextureAtlasAsync(assetBundleName, assetName, callback, ...) end

---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.SpriteAtlas, p: any[])
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadSpriteAtlasAsync(assetBundleName, assetName, callback, ...) end

---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.TextAsset, p: any[])
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadTextAssetAsync(assetBundleName, assetName, callback, ...) end

---@param bundleName string
---@param assetName string
---@param assetHolder? CS.Engine.EngineObject
---@param onComplate? fun(name: string, o: CS.Engine.Texture, p: any[])
function CS.ResourcesManager:LoadTextureAsync(bundleName, assetName, assetHolder, onComplate) end

---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.Tile, p: any[])
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadTilemapsAtlasAsync(assetBundleName, assetName, callback, ...) end

---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.SceneObject, p: any[])
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadUIGameObjectAsync(assetBundleName, assetName, callback, ...) end

---@param assetBundleName string
---@param assetName string
---@param callback? fun(name: string, o: CS.Engine.VideoClip, p: any[])
---@param ... any
---@return userdata
function CS.ResourcesManager:LoadVideoClipAsync(assetBundleName, assetName, callback, ...) end

---@param key string
function CS.ResourcesManager:RemoveSpriteatlas(key) end

---@param assetBundleName string
function CS.ResourcesManager:UnloadAsset(assetBundleName) end

function CS.ResourcesManager:UnloadUnusedAssets() end
