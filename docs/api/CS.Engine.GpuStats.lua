---@meta
-- Generated from the bindings; do not edit.

--- Counts the work given to the GPU since the host started; subtract two readings to measure a frame.
---@class CS.Engine.GpuStats: CS.System.Object
---@field DrawCalls integer static read-only
---@field MeshUploads integer static read-only
---@field ResourcesCreated integer static read-only
--- How many textures, meshes and shaders are on the GPU now.
---@field ResourcesHeld integer static read-only
---@field TextureSwitches integer static read-only
CS.Engine.GpuStats = {}
