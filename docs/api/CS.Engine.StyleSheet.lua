---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.StyleSheet: CS.Engine.EngineObject
---@overload fun(): CS.Engine.StyleSheet
CS.Engine.StyleSheet = {}

---@param name string
---@param open string
---@param close string
function CS.Engine.StyleSheet:Set(name, open, close) end
