---@meta
-- Generated from the bindings; do not edit.

--- Feigns depth when the device is tilted: a target turns, and layers slide by different amounts.
---@class CS.GyroscopeFake3D: CS.Engine.Behaviour
--- The degrees that the target turns at full tilt: x about the Y axis, and y about the X axis.
---@field m_AxisAmplitude CS.Engine.Vector2
--- These turn against the target.
---@field m_CameraFacedNodes Array<CS.Engine.Transform>
--- Layers that shift with the tilt, each by its own amplitude, for depth.
---@field m_Nodes Array<CS.GyroscopeFake3D.NodeAndAmplitude>
--- What turns with the tilt.
---@field m_Target CS.Engine.Transform?
CS.GyroscopeFake3D = {}
