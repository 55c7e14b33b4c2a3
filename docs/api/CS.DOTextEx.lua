---@meta
-- Generated from the bindings; do not edit.

---@class CS.DOTextEx: CS.System.Object
CS.DOTextEx = {}

---@param target CS.Engine.Label
---@param content string
---@param duration number
---@return CS.Engine.Tween
function CS.DOTextEx.DOTextNew(target, content, duration) end

---@param content string
---@param duration number
---@return CS.Engine.Tween
function CS.Engine.Label:DOTextNew(content, duration) end
