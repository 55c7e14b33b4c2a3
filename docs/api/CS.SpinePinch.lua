---@meta
-- Generated from the bindings; do not edit.

---@class CS.SpinePinch: CS.DragFollower
---@field Raycaster CS.Engine.LayeredRaycaster
---@field height number
---@field initScale number
---@field isCanDrag boolean
---@field isCanPinch boolean
---@field isCanTap boolean
---@field isFree boolean
---@field isStart boolean
---@field lua CS.LuaBridgeBehaviour
---@field maxAdsorb number
---@field maxHeight number
---@field maxScale number
---@field maxWidth number
---@field maxX number
---@field maxY number
---@field minAdsorb number
---@field minScale number
---@field minX number
---@field minY number
---@field offset number
---@field speed number
---@field target CS.Engine.RectTransform
---@field width number
CS.SpinePinch = {}

function CS.SpinePinch:OnDisable() end

function CS.SpinePinch:OnEnable() end

function CS.SpinePinch:Reset() end

---@param free boolean
function CS.SpinePinch:SetFreeDrag(free) end
