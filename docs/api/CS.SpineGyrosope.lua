---@meta
-- Generated from the bindings; do not edit.

--- Keeps a hero's rest placement and the settings of a tilt effect for the scripts that make it.
---@class CS.SpineGyrosope: CS.Engine.Behaviour
---@field UpY number
---@field isStart boolean
---@field rangeMove number
---@field rangeX number
---@field rangeY number
---@field speed number
CS.SpineGyrosope = {}

--- Puts the hero back to its rest placement.
function CS.SpineGyrosope:RefreshPos() end

---@param pos CS.Engine.Vector3
---@param target? CS.Engine.Transform
---@param rotation CS.Engine.Vector3
function CS.SpineGyrosope:SetInitPos(pos, target, rotation) end
