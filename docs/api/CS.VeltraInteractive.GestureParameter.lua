---@meta
-- Generated from the bindings; do not edit.

---@class CS.VeltraInteractive.GestureParameter: CS.System.Object
---@field angle number
---@field dir CS.Engine.Vector2 read-only
---@field eventName string
---@field parameterName string
---@field recoverTime number
CS.VeltraInteractive.GestureParameter = {}
