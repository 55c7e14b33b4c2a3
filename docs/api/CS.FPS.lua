---@meta
-- Generated from the bindings; do not edit.

--- Measures the frame rate. It draws nothing itself.
---@class CS.FPS: CS.Engine.Behaviour
--- The last measured rate.
---@field f_Fps number read-only
--- The real seconds over which each measurement is taken.
---@field f_UpdateInterval number
--- The look for whoever shows the rate.
---@field style CS.Engine.GuiStyle read-only
CS.FPS = {}
