---@meta
-- Generated from the bindings; do not edit.

--- Slots for an editor's drawing, which arrive only when they are sent.
---@class CS.GizmosListener: CS.Engine.Behaviour
---@field OnDrawGizmosListener fun()
---@field OnDrawGizmosSelectedListener fun()
CS.GizmosListener = {}

function CS.GizmosListener:OnDrawGizmos() end

function CS.GizmosListener:OnDrawGizmosSelected() end
