---@meta
-- Generated from the bindings; do not edit.

--- A floating number that fades out and hands itself back. The scripts move it, by its settings.
---@class CS.DamageTweenText: CS.Engine.Behaviour
--- Gets the table and this object when the fade has ended.
---@field callBack fun(arg1: table?, arg2: CS.Engine.SceneObject)?
--- The ease that the scripts move the number with.
---@field easeType CS.Engine.Ease
--- The seconds of the fade, which begins after the scaling and the move.
---@field fadeTime number
--- The scale that the scripts start the number at.
---@field fromScale number
--- What fades the number out.
---@field group CS.Engine.CanvasGroup?
--- The seconds that the scripts give the move.
---@field moveTime number
--- How far up the scripts move the number.
---@field moveY number
--- What the scripts move and scale; it starts at its parent's origin.
---@field root CS.Engine.Transform?
--- The seconds that the scripts give the scaling.
---@field scaleTime number
--- The table handed to `showDamage`, until the number is handed back.
---@field table table?
--- Where the number is written.
---@field text CS.Engine.Text?
CS.DamageTweenText = {}

--- Shows a number from the start, and hands it back through `call` when it has faded out.
---@param call? fun(arg1: table?, arg2: CS.Engine.SceneObject)
---@param lua? table
---@param damage string
function CS.DamageTweenText:showDamage(call, lua, damage) end
