---@meta
-- Generated from the bindings; do not edit.

--- One run of an animation on a track of a character.
---@class CS.Engine.PlayingAnimation: CS.System.Object
--- The seconds of one loop.
---@field Duration number read-only
--- Whether it starts again at its end.
---@field Loop boolean read-only
--- The name of the animation.
---@field Name string read-only
--- The seconds played, over all loops.
---@field Time number read-only
--- The track it plays on, from 0; a higher track wins where two drive the same thing.
---@field Track integer read-only
CS.Engine.PlayingAnimation = {}
