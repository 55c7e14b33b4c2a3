---@meta
-- Generated from the bindings; do not edit.

--- A choice of one among several texts, from a list that a click opens.
---@class CS.Engine.DropdownBase: CS.Engine.Selectable
---@field IsOpen boolean read-only
---@field OnValueChanged Signal_Int32
---@field Options string[]
--- An inactive object that is copied for the open list. Its toggle is copied for each option.
---@field Template CS.Engine.RectTransform
--- The index of the chosen option, from 0.
---@field Value integer
CS.Engine.DropdownBase = {}

---@param options string[]
function CS.Engine.DropdownBase:AddOptions(options) end

function CS.Engine.DropdownBase:ClearOptions() end

function CS.Engine.DropdownBase:Close() end

--- Called when a press ends over the object where it began.
---@param data CS.Engine.PointerEvent
function CS.Engine.DropdownBase:OnPointerClick(data) end

function CS.Engine.DropdownBase:Open() end

---@param value integer
function CS.Engine.DropdownBase:SetValueSilently(value) end
