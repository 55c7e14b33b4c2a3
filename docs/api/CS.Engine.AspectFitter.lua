---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.AspectFitter: CS.Engine.Widget
---@field AspectRatio number
---@field Mode CS.Engine.AspectFit
CS.Engine.AspectFitter = {}
