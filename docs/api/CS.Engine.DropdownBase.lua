---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.DropdownBase: CS.Engine.Selectable
---@field IsOpen boolean read-only
---@field OnValueChanged Signal_Int32
---@field Options string[]
---@field Template CS.Engine.RectTransform
---@field Value integer
CS.Engine.DropdownBase = {}

---@param options string[]
function CS.Engine.DropdownBase:AddOptions(options) end

function CS.Engine.DropdownBase:ClearOptions() end

function CS.Engine.DropdownBase:Close() end

---@param data CS.Engine.PointerEvent
function CS.Engine.DropdownBase:OnPointerClick(data) end

function CS.Engine.DropdownBase:Open() end

---@param value integer
function CS.Engine.DropdownBase:SetValueSilently(value) end
