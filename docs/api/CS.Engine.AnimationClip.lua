---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.AnimationClip: CS.Engine.EngineObject
---@field Events CS.Engine.ClipEvent[]
---@field Length number
---@field Loop boolean
---@field Tracks CS.Engine.Curve[]
---@overload fun(): CS.Engine.AnimationClip
CS.Engine.AnimationClip = {}
