---@meta
-- Generated from the bindings; do not edit.

--- Calls the script's `Vibrate` when the device is jerked upwards several times in a row.
---@class CS.CellphoneVibrate: CS.Engine.Behaviour
--- The seconds after a jerk in which the next must come.
---@field countTime number
--- By how many g the reading must rise within a frame to count as a jerk.
---@field distance number
---@field isStart boolean
---@field lua CS.LuaBridgeBehaviour?
---@field maxCount integer
CS.CellphoneVibrate = {}
