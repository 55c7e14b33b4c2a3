---@meta
-- Generated from the bindings; do not edit.

--- Counts the work given to the GPU since the host started; subtract two readings to measure a frame.
---@class CS.Engine.GpuStats: CS.System.Object
--- The draw calls so far.
---@field DrawCalls integer static read-only
--- The times so far that a mesh was sent to the GPU.
---@field MeshUploads integer static read-only
--- The textures, meshes and shaders made on the GPU so far.
---@field ResourcesCreated integer static read-only
--- How many textures, meshes and shaders are on the GPU now.
---@field ResourcesHeld integer static read-only
--- The times so far that a draw needed other textures than the one before.
---@field TextureSwitches integer static read-only
CS.Engine.GpuStats = {}
