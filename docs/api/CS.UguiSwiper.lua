---@meta
-- Generated from the bindings; do not edit.

--- Tells a script of a horizontal swipe, as a share of the screen that is positive to the left.
---@class CS.UguiSwiper: CS.Engine.Behaviour
---@field callLuaFunc string
---@field lua CS.LuaBridgeBehaviour?
--- How long the pointer may rest before it is released.
---@field maxTime number
---@field percentThreshold number
CS.UguiSwiper = {}

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.UguiSwiper:OnDrag(data) end

--- Called when the dragging pointer is let go.
---@param data CS.Engine.PointerEvent
function CS.UguiSwiper:OnEndDrag(data) end
