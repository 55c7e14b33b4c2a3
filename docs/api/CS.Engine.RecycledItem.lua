---@meta
-- Generated from the bindings; do not edit.

--- A copy of an item template, which a recycling view uses for one index after another.
---@class CS.Engine.RecycledItem: CS.Engine.Widget
--- What it shows now, as the view counts.
---@field Index integer read-only
--- For the provider to set, once it has done what a copy needs only once.
---@field IsInitialized boolean
CS.Engine.RecycledItem = {}
