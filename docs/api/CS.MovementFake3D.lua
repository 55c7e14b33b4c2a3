---@meta
-- Generated from the bindings; do not edit.

--- Feigns depth in the scroll view of its object: layers of the content lag behind the scrolling.
---@class CS.MovementFake3D: CS.Engine.Behaviour
---@field m_Nodes Array<CS.MovementFake3D.NodeAndAmplitude>
CS.MovementFake3D = {}
