---@meta
-- Generated from the bindings; do not edit.

---@class CS.ScreenshotTool: CS.System.Object
CS.ScreenshotTool = {}

---@param filePath string
---@param callback? fun(obj: string)
function CS.ScreenshotTool.CaptureImage(filePath, callback) end

---@param path string
function CS.ScreenshotTool.RefreshPhoto(path) end
