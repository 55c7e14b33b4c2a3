---@meta
-- Generated from the bindings; do not edit.

--- Tells a script where the first touch is, for an effect that follows the finger.
---@class CS.UIScreenEffect: CS.Engine.Behaviour
---@field effect_switch boolean
CS.UIScreenEffect = {}

function CS.UIScreenEffect:OnDestory() end

---@param function_? function
function CS.UIScreenEffect:RegLuaFuncEffectActive(function_) end

---@param function_? function
function CS.UIScreenEffect:RegLuaFuncEffectPos(function_) end
