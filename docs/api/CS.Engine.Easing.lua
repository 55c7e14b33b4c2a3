---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Easing: CS.System.Object
CS.Engine.Easing = {}

---@param ease CS.Engine.Ease
---@param progress number
---@return number
function CS.Engine.Easing.Apply(ease, progress) end

---@param progress number
---@return number
function CS.Engine.Ease:Apply(progress) end
