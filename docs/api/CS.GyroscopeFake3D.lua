---@meta
-- Generated from the bindings; do not edit.

---@class CS.GyroscopeFake3D: CS.Engine.Behaviour
---@field m_AxisAmplitude CS.Engine.Vector2
---@field m_CameraFacedNodes CS.Engine.Transform[]
---@field m_Nodes CS.GyroscopeFake3D.NodeAndAmplitude[]
---@field m_Target CS.Engine.Transform
CS.GyroscopeFake3D = {}
