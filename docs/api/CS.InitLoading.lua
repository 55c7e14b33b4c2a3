---@meta
-- Generated from the bindings; do not edit.

---@class CS.InitLoading: CS.Engine.Behaviour
---@field currentObj string
---@field logo CS.Engine.SceneObject
---@field root CS.Engine.Transform
CS.InitLoading = {}
