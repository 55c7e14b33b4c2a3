---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.StyleSheet: CS.Engine.EngineObject
---@field Styles table<string, userdata> read-only
---@overload fun(): CS.Engine.StyleSheet
CS.Engine.StyleSheet = {}
