---@meta
-- Generated from the bindings; do not edit.

---@class CS.GyroscopeFake3D.NodeAndAmplitude: CS.System.Object
---@field amplitude number
---@field node CS.Engine.Transform
---@overload fun(): CS.GyroscopeFake3D.NodeAndAmplitude
CS.GyroscopeFake3D.NodeAndAmplitude = {}
