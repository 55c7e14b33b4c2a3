---@meta
-- Generated from the bindings; do not edit.

--- A part of a scene object. Make one with `AddComponent`. Abstract: every object of it is of a derived type, so it is
--- never constructed, and `AddComponent` refuses it.
---@class CS.Engine.Component: CS.Engine.EngineObject
--- The object that carries this component.
---@field SceneObject CS.Engine.SceneObject read-only
--- The transform of the object that carries this component.
---@field Transform CS.Engine.Transform read-only
CS.Engine.Component = {}

--- The first component of that type on the same object, or nil.
---@param type CS.System.Type
---@return CS.Engine.Component?
function CS.Engine.Component:GetComponent(type) end

--- Removes every child of a transform, or of any other component's object, at once.
function CS.Engine.Component:ClearChilddren() end
