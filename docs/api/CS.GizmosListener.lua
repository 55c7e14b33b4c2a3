---@meta
-- Generated from the bindings; do not edit.

---@class CS.GizmosListener: CS.Engine.Behaviour
---@field OnDrawGizmosListener fun()
---@field OnDrawGizmosSelectedListener fun()
CS.GizmosListener = {}

function CS.GizmosListener:OnDrawGizmos() end

function CS.GizmosListener:OnDrawGizmosSelected() end
