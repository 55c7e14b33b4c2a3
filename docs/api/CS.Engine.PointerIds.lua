---@meta
-- Generated from the bindings; do not edit.

--- The pointer ids of the mouse buttons; fingers have ids from 0 upward.
---@class CS.Engine.PointerIds: CS.System.Object
---@field LeftButton integer static read-only
---@field MiddleButton integer static read-only
---@field RightButton integer static read-only
CS.Engine.PointerIds = {}
