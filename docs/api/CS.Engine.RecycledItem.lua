---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RecycledItem: CS.Engine.Widget
---@field Index integer read-only
---@field IsInitialized boolean
CS.Engine.RecycledItem = {}
