---@meta
-- Generated from the bindings; do not edit.

---@class CS.EngineGUIListener: CS.Engine.Behaviour
---@field OnGUIListener fun()
CS.EngineGUIListener = {}
