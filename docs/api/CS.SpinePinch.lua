---@meta
-- Generated from the bindings; do not edit.

--- Lets the player pinch and drag a character's view, and tells its script of taps.
---@class CS.SpinePinch: CS.DragFollower
--- What finds the part of a layered character that a tap hit.
---@field Raycaster CS.Engine.LayeredRaycaster?
--- The designed height of the view; see `width`.
---@field height number
--- The scale at rest. Like `minScale`, it is fitted to the screen at the start.
---@field initScale number
--- Whether a drag moves the character.
---@field isCanDrag boolean
--- Whether a pinch scales the character.
---@field isCanPinch boolean
--- Whether a tap on the character reaches the scripts.
---@field isCanTap boolean
--- Lifts the lower limit of the scale, and changes those of the position.
---@field isFree boolean
--- Nothing happens until this is set.
---@field isStart boolean
--- The script that hears taps and the ends of gestures.
---@field lua CS.LuaBridgeBehaviour?
--- A shrinking scale below this snaps down to the rest scale.
---@field maxAdsorb number
--- The height of the character's art; see `maxWidth`.
---@field maxHeight number
--- The greatest scale that a pinch settles at.
---@field maxScale number
--- The size of the character's art.
---@field maxWidth number
--- These four are kept for the scripts; the component does not read them.
---@field maxX number
--- These four are kept for the scripts; the component does not read them.
---@field maxY number
--- A growing scale above this snaps up to the rest scale.
---@field minAdsorb number
--- The least scale that a pinch reaches, unless the drag is free.
---@field minScale number
--- These four are kept for the scripts; the component does not read them.
---@field minX number
--- These four are kept for the scripts; the component does not read them.
---@field minY number
--- How far a pinch may pass `maxScale` before it falls back to it.
---@field offset number
--- How fast the shown scale follows the pinched one.
---@field speed number
--- The character that is moved and scaled.
---@field target CS.Engine.RectTransform?
--- The view as it was designed; one side grows at the start to give it the screen's shape.
---@field width number
CS.SpinePinch = {}

--- Stops following gestures, as when the component is disabled.
function CS.SpinePinch:OnDisable() end

--- Starts following gestures, as when the component is enabled.
function CS.SpinePinch:OnEnable() end

--- Goes back to the rest scale at once.
function CS.SpinePinch:Reset() end

--- Lifts or restores the limits of scale and position; restoring them also goes back to the rest scale.
---@param free boolean
function CS.SpinePinch:SetFreeDrag(free) end
