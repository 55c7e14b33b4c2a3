---@meta
-- Generated from the bindings; do not edit.

--- Tells a script where the first touch is, for an effect that follows the finger.
---@class CS.UIScreenEffect: CS.Engine.Behaviour
--- Whether the first touch is followed; false at start.
---@field effect_switch boolean
CS.UIScreenEffect = {}

--- Forgets both functions.
function CS.UIScreenEffect:OnDestory() end

--- Sets the function called with true and the screen position when the first touch begins, and with false when it ends.
---@param function_? function
function CS.UIScreenEffect:RegLuaFuncEffectActive(function_) end

--- Sets the function called with the screen position in every frame while the first touch lasts.
---@param function_? function
function CS.UIScreenEffect:RegLuaFuncEffectPos(function_) end
