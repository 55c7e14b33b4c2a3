---@meta
-- Generated from the bindings; do not edit.

--- A bridge that runs its module's file afresh, and so has a table of its own.
---@class CS.LuaDofileBridgeBehaviour: CS.LuaBridgeBehaviour
CS.LuaDofileBridgeBehaviour = {}
