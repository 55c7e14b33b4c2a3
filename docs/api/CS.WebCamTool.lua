---@meta
-- Generated from the bindings; do not edit.

--- Shows the front or the back camera in a raw image.
---@class CS.WebCamTool: CS.Engine.Behaviour
--- The name of the camera in use, nil until one has started.
---@field DeviceName string?
--- The scale given to the image that shows the picture, 0.5 at start.
---@field Scale number
--- Whether the front camera was asked for; its picture is shown mirrored.
---@field isFront boolean
--- The service, made under "Boot" when there is none yet.
---@field Instance CS.WebCamTool static read-only
CS.WebCamTool = {}

--- Tears the service down and destroys its object; the next `Instance` makes a new one.
function CS.WebCamTool:DestroySelf() end

--- The service's tear-down, which only `DestroySelf` calls.
function CS.WebCamTool:Dispose() end

--- Where the system asks the user for permission, pictures begin once that is given.
---@param rawImage CS.Engine.RawImage
---@param front boolean
function CS.WebCamTool:StartWebCamera(rawImage, front) end

--- Does nothing itself: `X.Instance:Startup()` makes the service at a chosen moment.
function CS.WebCamTool:Startup() end

--- Closes the camera, if one is open.
function CS.WebCamTool:StopWebCamera() end
