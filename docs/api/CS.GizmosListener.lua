---@meta
-- Generated from the bindings; do not edit.

--- Slots for an editor's drawing, which arrive only when they are sent.
---@class CS.GizmosListener: CS.Engine.Behaviour
--- Called by `OnDrawGizmos`.
---@field OnDrawGizmosListener fun()?
--- Called by `OnDrawGizmosSelected`.
---@field OnDrawGizmosSelectedListener fun()?
CS.GizmosListener = {}

--- Calls `OnDrawGizmosListener`.
function CS.GizmosListener:OnDrawGizmos() end

--- Calls `OnDrawGizmosSelectedListener`.
function CS.GizmosListener:OnDrawGizmosSelected() end
