---@meta
-- Generated from the bindings; do not edit.

--- Tells a script of a horizontal swipe, as a share of the screen that is positive to the left.
---@class CS.UguiSwiper: CS.Engine.Behaviour
--- The function of the bridge's table called after a swipe, with the table and the swipe's length as a share of the
--- screen's width, positive to the left.
---@field callLuaFunc string
--- The bridge whose table is called.
---@field lua CS.LuaBridgeBehaviour?
--- How long the pointer may rest before it is released.
---@field maxTime number
--- The least length of a swipe, as a share of the screen's width; 0.2 at start.
---@field percentThreshold number
CS.UguiSwiper = {}

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.UguiSwiper:OnDrag(data) end

--- Called when the dragging pointer is let go.
---@param data CS.Engine.PointerEvent
function CS.UguiSwiper:OnEndDrag(data) end
