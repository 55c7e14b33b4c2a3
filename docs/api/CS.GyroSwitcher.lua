---@meta
-- Generated from the bindings; do not edit.

--- Keeps the gyroscope on while anybody asks for it, and gives scripts an eased tilt.
---@class CS.GyroSwitcher: CS.System.Object
---@field Available boolean static read-only
--- From -1 to 1 on both axes. It starts again from zero after a frame in which nobody read it.
---@field EasedGyro CS.Engine.Vector2 static read-only
CS.GyroSwitcher = {}

---@param key string
---@return boolean
function CS.GyroSwitcher.Off(key) end

---@param key string
---@return boolean
function CS.GyroSwitcher.On(key) end
