---@meta
-- Generated from the bindings; do not edit.

---@class CS.GyroSwitcher: CS.System.Object
---@field Available boolean static read-only
---@field EasedGyro CS.Engine.Vector2 static read-only
CS.GyroSwitcher = {}

---@param key string
---@return boolean
function CS.GyroSwitcher.Off(key) end

---@param key string
---@return boolean
function CS.GyroSwitcher.On(key) end
