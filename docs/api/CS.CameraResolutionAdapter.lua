---@meta
-- Generated from the bindings; do not edit.

---@class CS.CameraResolutionAdapter: CS.Engine.Behaviour
CS.CameraResolutionAdapter = {}
