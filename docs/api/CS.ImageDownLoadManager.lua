---@meta
-- Generated from the bindings; do not edit.

--- Keeps pictures from the web in the persistent asset folder. A failure is logged and calls nobody.
---@class CS.ImageDownLoadManager: CS.Engine.Behaviour
CS.ImageDownLoadManager = {}

--- Stores what is at an address under a name, which the callback then gets.
---@param url string
---@param name string
---@param callback? fun(obj: string)
function CS.ImageDownLoadManager:DownLoadSaveFile(url, name, callback) end

--- Loads the picture stored under a name, after downloading it if there is none. Each call makes a texture of its own,
--- which the caller destroys.
---@param name string
---@param url string
---@param callback? fun(obj: CS.Engine.ImageTexture)
function CS.ImageDownLoadManager:LoadImage(name, url, callback) end

--- The manager that start-up made, or nil before it and once it is removed.
---@return CS.ImageDownLoadManager?
function CS.ImageDownLoadManager.Get() end
