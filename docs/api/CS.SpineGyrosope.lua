---@meta
-- Generated from the bindings; do not edit.

---@class CS.SpineGyrosope: CS.Engine.Behaviour
---@field UpY number
---@field isStart boolean
---@field rangeMove number
---@field rangeX number
---@field rangeY number
---@field speed number
CS.SpineGyrosope = {}

function CS.SpineGyrosope:RefreshPos() end

---@param pos CS.Engine.Vector3
---@param target? CS.Engine.Transform
---@param rotation CS.Engine.Vector3
function CS.SpineGyrosope:SetInitPos(pos, target, rotation) end
