---@meta
-- Generated from the bindings; do not edit.

--- The base of controls: it follows hovering, pressing and selection, and shows them.
---@class CS.Engine.Selectable: CS.Engine.Widget
--- Whether the control is running and neither it nor a canvas group above it forbids its use.
---@field CanInteract boolean read-only
--- The tint while the control cannot be used.
---@field DisabledColor CS.Engine.Color
--- The sprite while the control cannot be used, when the transition swaps sprites.
---@field DisabledSprite CS.Engine.Sprite?
--- The unscaled seconds that a change of tint takes.
---@field FadeDuration number
--- The tint while a pointer is over the control.
---@field HighlightedColor CS.Engine.Color
--- The sprite while a pointer is over the control, when the transition swaps sprites.
---@field HighlightedSprite CS.Engine.Sprite?
--- The control's own switch; see also `CanInteract`.
---@field IsInteractable boolean
--- The tint while the control is idle.
---@field NormalColor CS.Engine.Color
--- The tint while the control is pressed.
---@field PressedColor CS.Engine.Color
--- The sprite while the control is pressed, when the transition swaps sprites.
---@field PressedSprite CS.Engine.Sprite?
--- The tint while the control is selected.
---@field SelectedColor CS.Engine.Color
--- The sprite while the control is selected, when the transition swaps sprites.
---@field SelectedSprite CS.Engine.Sprite?
--- What the control shows: disabled, pressed, highlighted, selected or normal, in that order of precedence.
---@field State CS.Engine.ControlState read-only
--- The graphic that shows the state; by default the one on the same object.
---@field TargetGraphic CS.Engine.Graphic?
--- How the control shows its state: by tint, by sprite, by animation or not at all.
---@field Transition CS.Engine.StateTransition
CS.Engine.Selectable = {}

--- Called when the object stops being the selected one.
function CS.Engine.Selectable:OnDeselect() end

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.Engine.Selectable:OnPointerDown(data) end

--- Called when a pointer comes over the object or one of its descendants.
---@param data CS.Engine.PointerEvent
function CS.Engine.Selectable:OnPointerEnter(data) end

--- Called when a pointer leaves the object and its descendants.
---@param data CS.Engine.PointerEvent
function CS.Engine.Selectable:OnPointerExit(data) end

--- Called when that press ends, wherever the pointer is by then.
---@param data CS.Engine.PointerEvent
function CS.Engine.Selectable:OnPointerUp(data) end

--- Called when the object becomes the selected one, which gets the keyboard.
function CS.Engine.Selectable:OnSelect() end

--- Makes the control the selected object, which gets the keyboard.
function CS.Engine.Selectable:Select() end
