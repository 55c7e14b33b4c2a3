---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaPlayDirectorCallback: CS.TimelineStopRelay
CS.LuaPlayDirectorCallback = {}
