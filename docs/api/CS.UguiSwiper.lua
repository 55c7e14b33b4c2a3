---@meta
-- Generated from the bindings; do not edit.

---@class CS.UguiSwiper: CS.Engine.Behaviour
---@field callLuaFunc string
---@field lua CS.LuaBridgeBehaviour
---@field maxTime number
---@field percentThreshold number
CS.UguiSwiper = {}

---@param data CS.Engine.PointerEvent
function CS.UguiSwiper:OnDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.UguiSwiper:OnEndDrag(data) end
