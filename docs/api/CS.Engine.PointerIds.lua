---@meta
-- Generated from the bindings; do not edit.

--- The pointer ids of the mouse buttons; fingers have ids from 0 upward.
---@class CS.Engine.PointerIds: CS.System.Object
--- The pointer id of the mouse's left button.
---@field LeftButton integer static read-only
--- The pointer id of the mouse's middle button.
---@field MiddleButton integer static read-only
--- The pointer id of the mouse's right button.
---@field RightButton integer static read-only
CS.Engine.PointerIds = {}
