---@meta
-- Generated from the bindings; do not edit.

--- Flat pictures in layers, the parameters that bend and fade them, and animations of those.
---@class CS.Engine.LayeredAsset: CS.Engine.CharacterAsset
---@overload fun(): CS.Engine.LayeredAsset
CS.Engine.LayeredAsset = {}
