---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.VideoClip: CS.Engine.EngineObject
---@field Bytes string read-only
---@overload fun(bytes: string): CS.Engine.VideoClip
CS.Engine.VideoClip = {}
