---@meta
-- Generated from the bindings; do not edit.

--- A layer, and how much it moves with the content: fully at 1.
---@class CS.MovementFake3D.NodeAndAmplitude: CS.System.Object
---@field amplitude number
---@field node CS.Engine.RectTransform?
---@overload fun(): CS.MovementFake3D.NodeAndAmplitude
CS.MovementFake3D.NodeAndAmplitude = {}
