---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaRequireBridgeBehaviour: CS.LuaBridgeBehaviour
CS.LuaRequireBridgeBehaviour = {}
