---@meta
-- Generated from the bindings; do not edit.

--- The one component of the launch scene. It starts the application, owns the loading page while it does, and drives
--- `Tick` for the rest of the process.
---@class CS.GameLaunch: CS.Engine.Behaviour
--- The loading page, once there is one.
---@field InitLoadingNew CS.InitLoadingNew? read-only
--- Disabled in the scene, and enabled when start-up ends.
---@field akbank CS.Engine.SoundBankLoader?
--- What shows until the loading page has its first character.
---@field bg CS.Engine.SceneObject?
--- The description line. Until there is a page, it is the launch scene's, if that has one.
---@field desc CS.Engine.Label?
--- The frame counter on the screen, if the scene has one.
---@field fps CS.FPS?
--- The loading page, once there is one.
---@field initLoadingNew CS.InitLoadingNew?
--- Whether a network problem waits for the player's confirmation.
---@field isTip boolean
--- Whether the player has accepted the download.
---@field isUpdate boolean
--- The name of the loading page's template and of its bundle.
---@field loading string
--- The bar that shows how far start-up is.
---@field loadingProgress CS.Engine.Slider?
--- Where the loading page is put.
---@field loadingRoot CS.Engine.RectTransform?
--- The manifest of what is installed.
---@field localVersion userdata?
--- The dialog that reports a network problem.
---@field netTip CS.UINetTip?
--- An on-screen log viewer, which start-up disables.
---@field reporter CS.Engine.Behaviour?
--- Atlases that scripts have left here for `UnloadAtlas`.
---@field spriteatlasDic Dictionary<string, CS.Engine.SpriteAtlas>?
--- The dialog that asks whether to download.
---@field tip CS.UIDownLoadTip?
--- The dialog that says a new package must be installed.
---@field updatetip CS.UIForceUpdateTip?
--- The line that shows the versions.
---@field versionText CS.Engine.Label?
--- The launcher, once the launch scene has created it.
---@field instance CS.GameLaunch? static
CS.GameLaunch = {}

--- The folder that holds a bundle: the persistent one after a download, else the package's.
---@param bundleName string
---@return string
function CS.GameLaunch:GetBundlePath(bundleName) end

--- Whether the bundle's file is installed.
---@param assetname string
---@return boolean
function CS.GameLaunch:IsLoadedAssets(assetname) end

--- Whether every bundle of a module is installed.
---@param moudle string
---@return boolean
function CS.GameLaunch:IsLoadedMoudleAssets(moudle) end

--- Shows a line of text on the loading page, or on the launch scene until there is a page, and writes it to the log.
---@param str string
function CS.GameLaunch:SetDesc(str) end

--- Takes a copy of the loading page into use.
---@param loadingobj CS.Engine.SceneObject
function CS.GameLaunch:SetLoading(loadingobj) end

--- Moves the bar to `v` in half a second, from 0 when it is a restart.
---@param v number
---@param isReStart? boolean
function CS.GameLaunch:SetProgress(v, isReStart) end

--- Opens the dialog that says a new package must be installed.
function CS.GameLaunch:ShowForceUpdateTip() end

--- Opens the network dialog with a launcher text; without a dialog the launcher does not wait.
---@param tip string
function CS.GameLaunch:ShowNetTip(tip) end

--- Asks whether to download that many bytes. Outside an audit, a local network need not ask.
---@param size integer
function CS.GameLaunch:ShowTip(size) end

--- Releases and destroys the atlases that scripts left in `spriteatlasDic`, which is then gone.
function CS.GameLaunch:UnloadAtlas() end

--- The launcher, or nil before the launch scene has created it.
---@return CS.GameLaunch?
function CS.GameLaunch.Get() end
