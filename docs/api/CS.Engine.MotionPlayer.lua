---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.MotionPlayer: CS.Engine.Behaviour
---@field Speed number
---@field UsesUnscaledTime boolean
CS.Engine.MotionPlayer = {}
