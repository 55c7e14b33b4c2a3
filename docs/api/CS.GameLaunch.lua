---@meta
-- Generated from the bindings; do not edit.

--- The one component of the launch scene. It starts the application, owns the loading page while it does, and drives
--- `Tick` for the rest of the process.
---@class CS.GameLaunch: CS.Engine.Behaviour
---@field InitLoadingNew CS.InitLoadingNew read-only
--- Disabled in the scene, and enabled when start-up ends.
---@field akbank CS.Engine.SoundBankLoader
--- What shows until the loading page has its first character.
---@field bg CS.Engine.SceneObject
--- The description line. Until there is a page, it is the launch scene's, if that has one.
---@field desc CS.Engine.Label
---@field fps CS.FPS
---@field initLoadingNew CS.InitLoadingNew
--- Whether a network problem waits for the player's confirmation.
---@field isTip boolean
--- Whether the player has accepted the download.
---@field isUpdate boolean
--- The name of the loading page's template and of its bundle.
---@field loading string
---@field loadingProgress CS.Engine.Slider
---@field loadingRoot CS.Engine.RectTransform
--- The manifest of what is installed.
---@field localVersion userdata
---@field netTip CS.UINetTip
--- An on-screen log viewer, which start-up disables.
---@field reporter CS.Engine.Behaviour
--- Atlases that scripts have left here for `UnloadAtlas`.
---@field spriteatlasDic table<string, CS.Engine.SpriteAtlas>
---@field tip CS.UIDownLoadTip
---@field updatetip CS.UIForceUpdateTip
---@field versionText CS.Engine.Label
---@field instance CS.GameLaunch static
CS.GameLaunch = {}

--- The folder that holds a bundle: the persistent one after a download, else the package's.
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

--- Takes a copy of the loading page into use.
---@param loadingobj CS.Engine.SceneObject
function CS.GameLaunch:SetLoading(loadingobj) end

--- Moves the bar to `v` in half a second, from 0 when it is a restart.
---@param v number
---@param isReStart? boolean
function CS.GameLaunch:SetProgress(v, isReStart) end

function CS.GameLaunch:ShowForceUpdateTip() end

---@param tip string
function CS.GameLaunch:ShowNetTip(tip) end

--- Asks whether to download that many bytes. Outside an audit, a local network need not ask.
---@param size integer
function CS.GameLaunch:ShowTip(size) end

function CS.GameLaunch:UnloadAtlas() end

---@return CS.GameLaunch
function CS.GameLaunch.Get() end
