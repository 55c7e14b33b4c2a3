---@meta
-- Generated from the bindings; do not edit.

--- The typewriter effect for labels of both kinds.
---@class CS.DOTextEx: CS.System.Object
CS.DOTextEx = {}

--- Reveals a text without showing half a tag, and without moving what is already there.
---@param target CS.Engine.Label
---@param content string
---@param duration number
---@return CS.Engine.Tween
function CS.DOTextEx.DOTextNew(target, content, duration) end
