---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Application: CS.System.Object
---@field DataPath string static read-only
---@field HasFocus boolean static read-only
---@field IsMobile boolean static read-only
---@field PackagePath string static read-only
---@field PersistentDataPath string static read-only
---@field Platform CS.Engine.DevicePlatform static read-only
---@field ProductName string static read-only
---@field Reachability CS.Engine.Reachability static read-only
---@field RunInBackground boolean static
---@field TargetFrameRate integer static
CS.Engine.Application = {}

---@param url? string
function CS.Engine.Application.OpenUrl(url) end

---@param code? integer
function CS.Engine.Application.Quit(code) end
