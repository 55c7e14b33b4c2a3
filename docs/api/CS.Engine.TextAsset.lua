---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.TextAsset: CS.Engine.EngineObject
---@field Bytes string read-only
---@field Text string read-only
---@overload fun(bytes: string): CS.Engine.TextAsset
CS.Engine.TextAsset = {}
