---@meta
-- Generated from the bindings; do not edit.

---@class CS.TMPLackCharListener: CS.Engine.Behaviour
CS.TMPLackCharListener = {}

---@param t CS.Engine.Transform
---@return string
function CS.TMPLackCharListener.GetSubNodeName(t) end

---@param mis any[]
function CS.TMPLackCharListener.TriggerLack(mis) end
