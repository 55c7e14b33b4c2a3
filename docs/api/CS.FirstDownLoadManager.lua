---@meta
-- Generated from the bindings; do not edit.

--- Brings the installed files up to date with the package and the servers before the scripts start.
---@class CS.FirstDownLoadManager: CS.Engine.Behaviour
--- The version server's last reply.
---@field VesionText string
--- The manifest of the package.
---@field nativeVersion userdata?
--- The manifest of what is installed.
---@field persistentVersion userdata?
CS.FirstDownLoadManager = {}

--- The folder that holds a bundle: the persistent one after a download, else the package's.
---@param bundleName string
---@return string
function CS.FirstDownLoadManager:GetBundlePath(bundleName) end

--- Asks for the newest version and where its files are.
---@param sendVersion? string
---@return userdata
function CS.FirstDownLoadManager:GetLastVersion(sendVersion) end

--- Makes the package's manifest the one of what is installed.
function CS.FirstDownLoadManager:ReCover() end

--- The whole update. It ends only when the game can start.
---@return userdata
function CS.FirstDownLoadManager:StartDownload() end

--- The manager that start-up made, or nil before it.
---@return CS.FirstDownLoadManager?
function CS.FirstDownLoadManager.Get() end
