---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Image: CS.Engine.Graphic
---@field FillAmount number
---@field FillMethod CS.Engine.FillMethod
---@field FillStartAngle number
---@field FillsCenter boolean
---@field Mode CS.Engine.ImageMode
---@field OverrideSprite CS.Engine.Sprite
---@field PreservesAspect boolean
---@field Sprite CS.Engine.Sprite
CS.Engine.Image = {}

---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.Image:Measure(axis) end

function CS.Engine.Image:SetNativeSize() end
