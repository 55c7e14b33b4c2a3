---@meta
-- Generated from the bindings; do not edit.

---@class CS.AnimatorUtil: CS.System.Object
CS.AnimatorUtil = {}

---@param animator? CS.Engine.Animator
---@param paramName? string
---@return boolean
function CS.AnimatorUtil.IsHasParam(animator, paramName) end
