---@meta
-- Generated from the bindings; do not edit.

---@class CS.ImageDownLoadManager: CS.Engine.Behaviour
CS.ImageDownLoadManager = {}

---@param url string
---@param name string
---@param callback? fun(obj: string)
function CS.ImageDownLoadManager:DownLoadSaveFile(url, name, callback) end

---@param name string
---@param url string
---@param callback? fun(obj: CS.Engine.ImageTexture)
function CS.ImageDownLoadManager:LoadImage(name, url, callback) end

---@return CS.ImageDownLoadManager
function CS.ImageDownLoadManager.Get() end
