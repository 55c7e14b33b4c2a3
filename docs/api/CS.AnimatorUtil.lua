---@meta
-- Generated from the bindings; do not edit.

--- Questions about animators that tolerate a missing one.
---@class CS.AnimatorUtil: CS.System.Object
CS.AnimatorUtil = {}

---@param animator? CS.Engine.Animator
---@param paramName? string
---@return boolean
function CS.AnimatorUtil.IsHasParam(animator, paramName) end
