---@meta
-- Generated from the bindings; do not edit.

--- Saves the screen as a JPG file.
---@class CS.ScreenshotTool: CS.System.Object
CS.ScreenshotTool = {}

--- Writes what the screen shows at the end of this frame to a JPG file, and then calls back with the path, or with nil
--- when the file could not be written.
---@param filePath string
---@param callback? fun(obj: string?)
function CS.ScreenshotTool.CaptureImage(filePath, callback) end

--- Asks a phone to list the file among its pictures; elsewhere the failure is logged.
---@param path string
function CS.ScreenshotTool.RefreshPhoto(path) end
