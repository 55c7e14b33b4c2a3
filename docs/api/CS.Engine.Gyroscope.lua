---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Gyroscope: CS.System.Object
---@field IsAvailable boolean static read-only
---@field IsEnabled boolean static
---@field RotationRate CS.Engine.Vector3 static read-only
CS.Engine.Gyroscope = {}
