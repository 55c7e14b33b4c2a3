---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ClipState: CS.System.Object
---@field Clip CS.Engine.AnimationClip read-only
---@field Speed number
---@field Time number
CS.Engine.ClipState = {}
