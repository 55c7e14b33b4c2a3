---@meta
-- Generated from the bindings; do not edit.

--- The older loading page, with one character in the scene, for templates that still carry it.
---@class CS.InitLoading: CS.Engine.Behaviour
--- The name of the character's template.
---@field currentObj string
--- Shown once a character is.
---@field logo CS.Engine.SceneObject?
--- The parent of the characters.
---@field root CS.Engine.Transform?
CS.InitLoading = {}
