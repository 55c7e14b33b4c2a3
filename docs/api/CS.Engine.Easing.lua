---@meta
-- Generated from the bindings; do not edit.

--- The arithmetic of `Ease`.
---@class CS.Engine.Easing: CS.System.Object
CS.Engine.Easing = {}

--- How far a change has come at `progress`: exactly 0 up to 0 and 1 from 1 on.
---@param ease CS.Engine.Ease
---@param progress number
---@return number
function CS.Engine.Easing.Apply(ease, progress) end
