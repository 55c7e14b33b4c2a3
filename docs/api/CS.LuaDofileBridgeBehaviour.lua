---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaDofileBridgeBehaviour: CS.LuaBridgeBehaviour
CS.LuaDofileBridgeBehaviour = {}
