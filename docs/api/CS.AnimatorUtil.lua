---@meta
-- Generated from the bindings; do not edit.

--- Questions about animators that tolerate a missing one.
---@class CS.AnimatorUtil: CS.System.Object
CS.AnimatorUtil = {}

--- Whether the animator is alive and has a parameter of that name; false for nil.
---@param animator? CS.Engine.Animator
---@param paramName? string
---@return boolean
function CS.AnimatorUtil.IsHasParam(animator, paramName) end
