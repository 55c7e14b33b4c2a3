---@meta
-- Generated from the bindings; do not edit.

---@class CS.LoadingSpine: CS.Engine.Behaviour
---@field directors CS.Engine.TimelinePlayer[]
---@field stand CS.Engine.TimelinePlayer
CS.LoadingSpine = {}

function CS.LoadingSpine:PlayRandom() end
