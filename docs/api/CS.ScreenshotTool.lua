---@meta
-- Generated from the bindings; do not edit.

--- Saves the screen as a JPG file.
---@class CS.ScreenshotTool: CS.System.Object
CS.ScreenshotTool = {}

---@param filePath string
---@param callback? fun(obj: string)
function CS.ScreenshotTool.CaptureImage(filePath, callback) end

--- Asks a phone to list the file among its pictures; elsewhere the failure is logged.
---@param path string
function CS.ScreenshotTool.RefreshPhoto(path) end
