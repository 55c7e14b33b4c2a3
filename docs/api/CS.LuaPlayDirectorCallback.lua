---@meta
-- Generated from the bindings; do not edit.

--- Calls `TimeLineStop(table, player)` on its object's bridge when a timeline below it stops.
---@class CS.LuaPlayDirectorCallback: CS.TimelineStopRelay
CS.LuaPlayDirectorCallback = {}
