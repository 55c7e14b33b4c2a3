---@meta
-- Generated from the bindings; do not edit.

---@class CS.GetUguiRectWPos: CS.Engine.Behaviour
---@field vectices CS.Engine.Vector3[] read-only
CS.GetUguiRectWPos = {}
