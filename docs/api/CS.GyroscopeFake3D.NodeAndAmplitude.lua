---@meta
-- Generated from the bindings; do not edit.

--- A layer, and how far it slides at full tilt.
---@class CS.GyroscopeFake3D.NodeAndAmplitude: CS.System.Object
--- How far the layer shifts at full tilt, in local units.
---@field amplitude number
--- The layer.
---@field node CS.Engine.Transform?
---@overload fun(): CS.GyroscopeFake3D.NodeAndAmplitude
CS.GyroscopeFake3D.NodeAndAmplitude = {}
