---@meta
-- Generated from the bindings; do not edit.

--- A layer, and how much it moves with the content: fully at 1.
---@class CS.MovementFake3D.NodeAndAmplitude: CS.System.Object
--- How much the layer moves with the content: fully at 1, not at all at 0.
---@field amplitude number
--- The layer.
---@field node CS.Engine.RectTransform?
---@overload fun(): CS.MovementFake3D.NodeAndAmplitude
CS.MovementFake3D.NodeAndAmplitude = {}
