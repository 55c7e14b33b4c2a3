---@meta
-- Generated from the bindings; do not edit.

--- Switches a rich label between its own material and a grey one.
---@class CS.UITMPGray: CS.Engine.Behaviour
--- Whether `SetGray` does anything; true at start.
---@field IsEnbaleSetTextGray boolean
--- The material of the grey look.
---@field MatGray CS.Engine.Material?
--- The label to grey.
---@field Tmp CS.Engine.RichLabel?
CS.UITMPGray = {}

--- Gives the label `MatGray`, or back the material it had before the first call. Without a label, or while it is not
--- enabled, it does nothing.
---@param isGray boolean
function CS.UITMPGray:SetGray(isGray) end
