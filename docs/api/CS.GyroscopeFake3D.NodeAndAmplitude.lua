---@meta
-- Generated from the bindings; do not edit.

--- A layer, and how far it slides at full tilt.
---@class CS.GyroscopeFake3D.NodeAndAmplitude: CS.System.Object
---@field amplitude number
---@field node CS.Engine.Transform?
---@overload fun(): CS.GyroscopeFake3D.NodeAndAmplitude
CS.GyroscopeFake3D.NodeAndAmplitude = {}
