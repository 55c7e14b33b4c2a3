---@meta
-- Generated from the bindings; do not edit.

--- Keeps a hero's rest placement and the settings of a tilt effect for the scripts that make it.
---@class CS.SpineGyrosope: CS.Engine.Behaviour
--- A setting of the tilt effect that the scripts make; the component does not read it.
---@field UpY number
--- A setting of the tilt effect that the scripts make; the component does not read it.
---@field isStart boolean
--- A setting of the tilt effect that the scripts make; the component does not read it.
---@field rangeMove number
--- A setting of the tilt effect that the scripts make; the component does not read it.
---@field rangeX number
--- A setting of the tilt effect that the scripts make; the component does not read it.
---@field rangeY number
--- A setting of the tilt effect that the scripts make; the component does not read it.
---@field speed number
CS.SpineGyrosope = {}

--- Puts the hero back to its rest placement.
function CS.SpineGyrosope:RefreshPos() end

--- Sets the hero and its rest place and turn, to which `RefreshPos` puts it back.
---@param pos CS.Engine.Vector3
---@param target? CS.Engine.Transform
---@param rotation CS.Engine.Vector3
function CS.SpineGyrosope:SetInitPos(pos, target, rotation) end
