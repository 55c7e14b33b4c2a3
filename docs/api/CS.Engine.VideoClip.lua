---@meta
-- Generated from the bindings; do not edit.

--- The bytes of a video file. The engine delivers them, but plays nothing.
---@class CS.Engine.VideoClip: CS.Engine.EngineObject
--- The file's bytes, as a Lua string.
---@field Bytes string read-only
---@overload fun(bytes: string): CS.Engine.VideoClip
CS.Engine.VideoClip = {}
