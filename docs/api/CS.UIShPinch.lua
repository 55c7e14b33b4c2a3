---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIShPinch: CS.Engine.Behaviour
---@field maxScale number
---@field minScale number
---@field target CS.Engine.Transform
CS.UIShPinch = {}
