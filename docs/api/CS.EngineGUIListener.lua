---@meta
-- Generated from the bindings; do not edit.

--- Lets a script draw a developer's panel with `DebugGui`.
---@class CS.EngineGUIListener: CS.Engine.Behaviour
--- Called whenever the engine draws its immediate-mode GUI.
---@field OnGUIListener fun()?
CS.EngineGUIListener = {}
