---@meta
-- Generated from the bindings; do not edit.

--- Keeps the gyroscope on while anybody asks for it, and gives scripts an eased tilt.
---@class CS.GyroSwitcher: CS.System.Object
--- Whether there is a gyroscope, or the keyboard that stands in for one.
---@field Available boolean static read-only
--- From -1 to 1 on both axes. It starts again from zero after a frame in which nobody read it.
---@field EasedGyro CS.Engine.Vector2 static read-only
CS.GyroSwitcher = {}

--- Takes `key` off, and gives whether it was on. The gyroscope stops once no key is left.
---@param key string
---@return boolean
function CS.GyroSwitcher.Off(key) end

--- Turns the gyroscope on for `key`, and gives false when that key had it on already. A key counts once, however often
--- it is turned on.
---@param key string
---@return boolean
function CS.GyroSwitcher.On(key) end
