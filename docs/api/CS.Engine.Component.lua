---@meta
-- Generated from the bindings; do not edit.

--- A part of a scene object. Make one with `AddComponent`.
---@class CS.Engine.Component: CS.Engine.EngineObject
---@field SceneObject CS.Engine.SceneObject read-only
---@field Transform CS.Engine.Transform read-only
CS.Engine.Component = {}

---@param type CS.System.Type
---@return CS.Engine.Component
function CS.Engine.Component:GetComponent(type) end
