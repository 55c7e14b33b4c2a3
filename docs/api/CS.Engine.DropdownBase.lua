---@meta
-- Generated from the bindings; do not edit.

--- A choice of one among several texts, from a list that a click opens. Abstract: every object of it is of a derived
--- type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.DropdownBase: CS.Engine.Selectable
--- Whether the list of options is showing.
---@field IsOpen boolean read-only
--- Raised with the new index when the choice changes.
---@field OnValueChanged Signal_Int32
--- The texts to choose from, in order.
---@field Options List<string>
--- An inactive object that is copied for the open list. Its toggle is copied for each option.
---@field Template CS.Engine.RectTransform?
--- The index of the chosen option, from 0.
---@field Value integer
CS.Engine.DropdownBase = {}

--- Adds texts at the end of the options.
---@param options List<string>|string[]
function CS.Engine.DropdownBase:AddOptions(options) end

--- Closes the list, removes every option, and goes back to the first.
function CS.Engine.DropdownBase:ClearOptions() end

--- Hides the list of options.
function CS.Engine.DropdownBase:Close() end

--- Called when a press ends over the object where it began.
---@param data CS.Engine.PointerEvent
function CS.Engine.DropdownBase:OnPointerClick(data) end

--- Shows the list of options, if the control can be used and there are any. Without a canvas above it, the list stays
--- shut and a warning says so, once for each dropdown.
function CS.Engine.DropdownBase:Open() end

--- Chooses an option by its index without raising `OnValueChanged`.
---@param value integer
function CS.Engine.DropdownBase:SetValueSilently(value) end
