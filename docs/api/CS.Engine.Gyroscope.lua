---@meta
-- Generated from the bindings; do not edit.

--- How fast the device turns. The arrow keys tilt it, with or without a sensor.
---@class CS.Engine.Gyroscope: CS.System.Object
--- Whether there is a sensor, or a keyboard to stand in for it.
---@field IsAvailable boolean static read-only
--- Whether `RotationRate` reads the device. It is false at start, so a script that wants the rate sets it;
--- `GyroSwitcher` sets and clears it for those that take turns.
---@field IsEnabled boolean static
--- Radians a second about the screen's axes; zero while it is not enabled.
---@field RotationRate CS.Engine.Vector3 static read-only
CS.Engine.Gyroscope = {}
