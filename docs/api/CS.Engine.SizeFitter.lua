---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SizeFitter: CS.Engine.Widget
---@field Height CS.Engine.SizeFit
---@field Width CS.Engine.SizeFit
CS.Engine.SizeFitter = {}
