---@meta
-- Generated from the bindings; do not edit.

--- Lets the player pinch and drag a character's view, and tells its script of taps.
---@class CS.SpinePinch: CS.DragFollower
---@field Raycaster CS.Engine.LayeredRaycaster
---@field height number
--- The scale at rest. Like `minScale`, it is fitted to the screen at the start.
---@field initScale number
---@field isCanDrag boolean
---@field isCanPinch boolean
---@field isCanTap boolean
--- Lifts the lower limit of the scale, and changes those of the position.
---@field isFree boolean
--- Nothing happens until this is set.
---@field isStart boolean
---@field lua CS.LuaBridgeBehaviour
--- A shrinking scale below this snaps down to the rest scale.
---@field maxAdsorb number
---@field maxHeight number
---@field maxScale number
--- The size of the character's art.
---@field maxWidth number
--- These four are kept for the scripts; the component does not read them.
---@field maxX number
--- These four are kept for the scripts; the component does not read them.
---@field maxY number
--- A growing scale above this snaps up to the rest scale.
---@field minAdsorb number
---@field minScale number
--- These four are kept for the scripts; the component does not read them.
---@field minX number
--- These four are kept for the scripts; the component does not read them.
---@field minY number
--- How far a pinch may pass `maxScale` before it falls back to it.
---@field offset number
--- How fast the shown scale follows the pinched one.
---@field speed number
---@field target CS.Engine.RectTransform
--- The view as it was designed; one side grows at the start to give it the screen's shape.
---@field width number
CS.SpinePinch = {}

function CS.SpinePinch:OnDisable() end

function CS.SpinePinch:OnEnable() end

--- Goes back to the rest scale at once.
function CS.SpinePinch:Reset() end

---@param free boolean
function CS.SpinePinch:SetFreeDrag(free) end
