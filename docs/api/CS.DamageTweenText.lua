---@meta
-- Generated from the bindings; do not edit.

--- A floating number that fades out and hands itself back. The scripts move it, by its settings.
---@class CS.DamageTweenText: CS.Engine.Behaviour
---@field callBack fun(arg1: table, arg2: CS.Engine.SceneObject)
---@field easeType CS.Engine.Ease
---@field fadeTime number
---@field fromScale number
---@field group CS.Engine.CanvasGroup
---@field moveTime number
---@field moveY number
---@field root CS.Engine.Transform
---@field scaleTime number
---@field table table
---@field text CS.Engine.Text
CS.DamageTweenText = {}

---@param call? fun(arg1: table, arg2: CS.Engine.SceneObject)
---@param lua? table
---@param damage string
function CS.DamageTweenText:showDamage(call, lua, damage) end
