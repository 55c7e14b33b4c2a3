---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ScrollDriver: CS.Engine.Widget
---@field Direction CS.Engine.Axis
---@field ScrollView CS.Engine.ScrollView read-only
CS.Engine.ScrollDriver = {}
