---@meta
-- Generated from the bindings; do not edit.

--- The base of controls: it follows hovering, pressing and selection, and shows them.
---@class CS.Engine.Selectable: CS.Engine.Widget
--- Whether the control is running and neither it nor a canvas group above it forbids its use.
---@field CanInteract boolean read-only
---@field DisabledColor CS.Engine.Color
---@field DisabledSprite CS.Engine.Sprite
--- The unscaled seconds that a change of tint takes.
---@field FadeDuration number
---@field HighlightedColor CS.Engine.Color
---@field HighlightedSprite CS.Engine.Sprite
--- The control's own switch; see also `CanInteract`.
---@field IsInteractable boolean
---@field NormalColor CS.Engine.Color
---@field PressedColor CS.Engine.Color
---@field PressedSprite CS.Engine.Sprite
---@field SelectedColor CS.Engine.Color
---@field SelectedSprite CS.Engine.Sprite
---@field State CS.Engine.ControlState read-only
--- The graphic that shows the state; by default the one on the same object.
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
