---@meta
-- Generated from the bindings; do not edit.

---@class CS.UITMPGray: CS.Engine.Behaviour
---@field IsEnbaleSetTextGray boolean
---@field MatGray CS.Engine.Material
---@field Tmp CS.Engine.RichLabel
CS.UITMPGray = {}

---@param isGray boolean
function CS.UITMPGray:SetGray(isGray) end
