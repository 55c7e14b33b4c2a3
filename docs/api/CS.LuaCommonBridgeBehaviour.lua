---@meta
-- Generated from the bindings; do not edit.

--- A bridge whose table a script assigns.
---@class CS.LuaCommonBridgeBehaviour: CS.LuaBridgeBehaviour
CS.LuaCommonBridgeBehaviour = {}
