---@meta
-- Generated from the bindings; do not edit.

--- Switches a rich label between its own material and a grey one.
---@class CS.UITMPGray: CS.Engine.Behaviour
---@field IsEnbaleSetTextGray boolean
---@field MatGray CS.Engine.Material?
---@field Tmp CS.Engine.RichLabel?
CS.UITMPGray = {}

---@param isGray boolean
function CS.UITMPGray:SetGray(isGray) end
