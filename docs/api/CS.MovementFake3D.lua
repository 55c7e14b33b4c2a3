---@meta
-- Generated from the bindings; do not edit.

--- Feigns depth in the scroll view of its object: layers of the content lag behind the scrolling.
---@class CS.MovementFake3D: CS.Engine.Behaviour
--- Layers that lag behind the scroll view's content, each by its own amplitude, for depth. Their places are taken when
--- it is made.
---@field m_Nodes Array<CS.MovementFake3D.NodeAndAmplitude>
CS.MovementFake3D = {}
