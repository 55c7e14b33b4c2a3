---@meta
-- Generated from the bindings; do not edit.

---@class CS.BecameListener: CS.Engine.Behaviour
---@field OnBecameInvisibleListener fun()
---@field OnBecameVisibleListener fun()
CS.BecameListener = {}
