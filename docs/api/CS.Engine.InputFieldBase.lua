---@meta
-- Generated from the bindings; do not edit.

--- One line of text that the user edits while the field is selected. A long text slides its label sideways, so the
--- label belongs under a mask. Abstract: every object of it is of a derived type, so it is never constructed, and
--- `AddComponent` refuses it.
---@class CS.Engine.InputFieldBase: CS.Engine.Selectable
--- The most characters that the user can enter; 0 for any number.
---@field CharacterLimit integer
--- Whether the field has a caret and takes what is typed.
---@field IsEditing boolean read-only
--- Raised whenever the field loses the keyboard.
---@field OnEndEdit Signal_String
--- Raised by Return, after `OnEndEdit`.
---@field OnSubmit Signal_String
--- Raised with the text whenever it changes.
---@field OnValueChanged Signal_String
--- Seen only while the field is empty.
---@field Placeholder CS.Engine.Graphic?
--- The colour behind selected text.
---@field SelectionColor CS.Engine.Color
--- The text; a change raises `OnValueChanged`.
---@field Text string
CS.Engine.InputFieldBase = {}

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.Engine.InputFieldBase:OnDrag(data) end

--- Called at the press that may become a drag.
---@param data CS.Engine.PointerEvent
function CS.Engine.InputFieldBase:OnDragPossible(data) end

--- Sets the text, with line breaks as spaces, without raising `OnValueChanged`.
---@param value? string
function CS.Engine.InputFieldBase:SetValueSilently(value) end
