---@meta
-- Generated from the bindings; do not edit.

--- Sizes an orthographic camera so that it shows at least 1080 by 1920 units on any screen.
---@class CS.CameraResolutionAdapter: CS.Engine.Behaviour
CS.CameraResolutionAdapter = {}
