---@meta
-- Generated from the bindings; do not edit.

---@class CS.WebCamTool: CS.Engine.Behaviour
---@field DeviceName string
---@field Scale number
---@field isFront boolean
---@field Instance CS.WebCamTool static read-only
CS.WebCamTool = {}

function CS.WebCamTool:DestroySelf() end

function CS.WebCamTool:Dispose() end

---@param rawImage CS.Engine.RawImage
---@param front boolean
function CS.WebCamTool:StartWebCamera(rawImage, front) end

function CS.WebCamTool:Startup() end

function CS.WebCamTool:StopWebCamera() end
