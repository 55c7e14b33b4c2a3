---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaPlayDirectorCallback: CS.Engine.Behaviour
CS.LuaPlayDirectorCallback = {}
