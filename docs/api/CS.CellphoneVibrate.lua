---@meta
-- Generated from the bindings; do not edit.

--- Calls the script's `Vibrate` when the device is jerked upwards several times in a row.
---@class CS.CellphoneVibrate: CS.Engine.Behaviour
--- The seconds after a jerk in which the next must come.
---@field countTime number
--- By how many g the reading must rise within a frame to count as a jerk.
---@field distance number
--- Whether it watches the accelerometer; false at start.
---@field isStart boolean
--- The bridge whose table is called with "Vibrate" once the jerks add up.
---@field lua CS.LuaBridgeBehaviour?
--- How many jerks in a row, each within `countTime` of the last, make one call; 2 at start.
---@field maxCount integer
CS.CellphoneVibrate = {}
