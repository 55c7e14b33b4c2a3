---@meta
-- Generated from the bindings; do not edit.

---@class CS.GameLaunch: CS.Engine.Behaviour
---@field InitLoadingNew CS.InitLoadingNew read-only
---@field akbank CS.Engine.SoundBankLoader
---@field bg CS.Engine.SceneObject
---@field desc CS.Engine.Label
---@field fps CS.FPS
---@field initLoadingNew CS.InitLoadingNew
---@field isTip boolean
---@field isUpdate boolean
---@field loading string
---@field loadingProgress CS.Engine.Slider
---@field loadingRoot CS.Engine.RectTransform
---@field localVersion userdata
---@field netTip CS.UINetTip
---@field reporter CS.Engine.Behaviour
---@field spriteatlasDic table<string, CS.Engine.SpriteAtlas>
---@field tip CS.UIDownLoadTip
---@field updatetip CS.UIForceUpdateTip
---@field versionText CS.Engine.Label
---@field instance CS.GameLaunch static
CS.GameLaunch = {}

---@param bundleName string
---@return string
function CS.GameLaunch:GetBundlePath(bundleName) end

---@param assetname string
---@return boolean
function CS.GameLaunch:IsLoadedAssets(assetname) end

---@param moudle string
---@return boolean
function CS.GameLaunch:IsLoadedMoudleAssets(moudle) end

---@param str string
function CS.GameLaunch:SetDesc(str) end

---@param loadingobj CS.Engine.SceneObject
function CS.GameLaunch:SetLoading(loadingobj) end

---@param v number
---@param isReStart? boolean
function CS.GameLaunch:SetProgress(v, isReStart) end

function CS.GameLaunch:ShowForceUpdateTip() end

---@param tip string
function CS.GameLaunch:ShowNetTip(tip) end

---@param size integer
function CS.GameLaunch:ShowTip(size) end

function CS.GameLaunch:UnloadAtlas() end

---@return CS.GameLaunch
function CS.GameLaunch.Get() end
