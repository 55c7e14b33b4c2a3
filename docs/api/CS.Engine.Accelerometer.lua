---@meta
-- Generated from the bindings; do not edit.

--- The forces on the device. The arrow keys tilt it and Space shakes it, with or without a sensor.
---@class CS.Engine.Accelerometer: CS.System.Object
--- In units of g, along the screen's axes. At rest it points at the ground: (0, -1, 0) upright.
---@field Acceleration CS.Engine.Vector3 static read-only
CS.Engine.Accelerometer = {}
