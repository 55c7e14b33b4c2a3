---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.GpuStats: CS.System.Object
---@field DrawCalls integer static read-only
---@field MeshUploads integer static read-only
---@field ResourcesCreated integer static read-only
---@field ResourcesHeld integer static read-only
---@field TextureSwitches integer static read-only
CS.Engine.GpuStats = {}
