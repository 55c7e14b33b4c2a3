---@meta
-- Generated from the bindings; do not edit.

---@class CS.MovementFake3D: CS.Engine.Behaviour
---@field m_Nodes CS.MovementFake3D.NodeAndAmplitude[]
CS.MovementFake3D = {}
