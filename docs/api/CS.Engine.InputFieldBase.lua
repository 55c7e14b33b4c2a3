---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.InputFieldBase: CS.Engine.Selectable
---@field CharacterLimit integer
---@field IsEditing boolean read-only
---@field OnEndEdit Signal_String
---@field OnSubmit Signal_String
---@field OnValueChanged Signal_String
---@field Placeholder CS.Engine.Graphic
---@field SelectionColor CS.Engine.Color
---@field Text string
CS.Engine.InputFieldBase = {}

---@param data CS.Engine.PointerEvent
function CS.Engine.InputFieldBase:OnDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.InputFieldBase:OnDragPossible(data) end

---@param value? string
function CS.Engine.InputFieldBase:SetValueSilently(value) end
