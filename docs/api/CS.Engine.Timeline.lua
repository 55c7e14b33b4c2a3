---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Timeline: CS.Engine.EngineObject
---@field Duration number
---@field Tracks userdata[]
---@overload fun(): CS.Engine.Timeline
CS.Engine.Timeline = {}
