---@meta
-- Generated from the bindings; do not edit.

--- A file as it is, to be read as text or as bytes.
---@class CS.Engine.TextAsset: CS.Engine.EngineObject
--- The file's bytes, as a Lua string.
---@field Bytes string read-only
--- The bytes read as UTF-8, without a byte-order mark.
---@field Text string read-only
---@overload fun(bytes: string): CS.Engine.TextAsset
CS.Engine.TextAsset = {}
