---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Accelerometer: CS.System.Object
---@field Acceleration CS.Engine.Vector3 static read-only
CS.Engine.Accelerometer = {}
