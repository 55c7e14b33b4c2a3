---@meta
-- Generated from the bindings; do not edit.

---@class CS.FirstDownLoadManager: CS.Engine.Behaviour
---@field VesionText string
---@field nativeVersion userdata
---@field persistentVersion userdata
CS.FirstDownLoadManager = {}

---@param bundleName string
---@return string
function CS.FirstDownLoadManager:GetBundlePath(bundleName) end

---@param sendVersion? string
---@return userdata
function CS.FirstDownLoadManager:GetLastVersion(sendVersion) end

function CS.FirstDownLoadManager:ReCover() end

---@return userdata
function CS.FirstDownLoadManager:StartDownload() end

---@return CS.FirstDownLoadManager
function CS.FirstDownLoadManager.Get() end
