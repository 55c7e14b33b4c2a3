---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaCommonBridgeBehaviour: CS.LuaBridgeBehaviour
CS.LuaCommonBridgeBehaviour = {}
