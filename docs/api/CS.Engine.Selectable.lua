---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Selectable: CS.Engine.Widget
---@field CanInteract boolean read-only
---@field DisabledColor CS.Engine.Color
---@field DisabledSprite CS.Engine.Sprite
---@field FadeDuration number
---@field HighlightedColor CS.Engine.Color
---@field HighlightedSprite CS.Engine.Sprite
---@field IsInteractable boolean
---@field NormalColor CS.Engine.Color
---@field PressedColor CS.Engine.Color
---@field PressedSprite CS.Engine.Sprite
---@field SelectedColor CS.Engine.Color
---@field SelectedSprite CS.Engine.Sprite
---@field State CS.Engine.ControlState read-only
---@field TargetGraphic CS.Engine.Graphic
---@field Transition CS.Engine.StateTransition
CS.Engine.Selectable = {}

function CS.Engine.Selectable:OnDeselect() end

---@param data CS.Engine.PointerEvent
function CS.Engine.Selectable:OnPointerDown(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.Selectable:OnPointerEnter(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.Selectable:OnPointerExit(data) end

---@param data CS.Engine.PointerEvent
function CS.Engine.Selectable:OnPointerUp(data) end

function CS.Engine.Selectable:OnSelect() end

function CS.Engine.Selectable:Select() end
