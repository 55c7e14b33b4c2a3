---@meta
-- Generated from the bindings; do not edit.

--- A bridge that shares its module's one table with every other that names it.
---@class CS.LuaRequireBridgeBehaviour: CS.LuaBridgeBehaviour
CS.LuaRequireBridgeBehaviour = {}
