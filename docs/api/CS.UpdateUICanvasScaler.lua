---@meta
-- Generated from the bindings; do not edit.

---@class CS.UpdateUICanvasScaler: CS.Engine.Behaviour
---@field cs CS.Engine.CanvasScaler
CS.UpdateUICanvasScaler = {}
