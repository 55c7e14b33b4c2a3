---@meta
-- Generated from the bindings; do not edit.

---@class CS.FPS: CS.Engine.Behaviour
---@field f_Fps number read-only
---@field f_UpdateInterval number
---@field style CS.Engine.GuiStyle read-only
CS.FPS = {}
