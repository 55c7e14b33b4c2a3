---@meta
-- Generated from the bindings; do not edit.

--- Scales its target by any pinch, or without one its own object by the pinches over it.
---@class CS.UIShPinch: CS.Engine.Behaviour
--- The greatest scale that pinching gives; 2 at start.
---@field maxScale number
--- The least scale that pinching gives; 0.8 at start.
---@field minScale number
--- What a pinch anywhere scales; without one, a pinch that begins on this object scales the object itself.
---@field target CS.Engine.Transform?
CS.UIShPinch = {}
