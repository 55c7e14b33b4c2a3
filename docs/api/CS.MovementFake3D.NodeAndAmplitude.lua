---@meta
-- Generated from the bindings; do not edit.

---@class CS.MovementFake3D.NodeAndAmplitude: CS.System.Object
---@field amplitude number
---@field node CS.Engine.RectTransform
---@overload fun(): CS.MovementFake3D.NodeAndAmplitude
CS.MovementFake3D.NodeAndAmplitude = {}
