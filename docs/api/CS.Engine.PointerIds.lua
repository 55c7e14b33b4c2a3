---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.PointerIds: CS.System.Object
---@field LeftButton integer static read-only
---@field MiddleButton integer static read-only
---@field RightButton integer static read-only
CS.Engine.PointerIds = {}
