---@meta
-- Generated from the bindings; do not edit.

--- Fetches the files that the manifest leaves for later, one at a time, while the game runs.
---@class CS.WebDownLoadManager: CS.Engine.Behaviour
--- The bytes of the files saved so far.
---@field CurrentDownload number read-only
--- Whether `Pause` holds back the next file.
---@field IsPause boolean read-only
--- What `GetTotalDownLoad` said at `Init`.
---@field TotalDownload number read-only
CS.WebDownLoadManager = {}

--- Starts the next file, unless one is under way. The others follow by themselves.
function CS.WebDownLoadManager:DownLoadOne() end

--- The bytes of the queued files, or -1 when there are none.
---@return number
function CS.WebDownLoadManager:GetTotalDownLoad() end

--- Queues every file that is left for later, also one that is queued already.
function CS.WebDownLoadManager:Init() end

--- Starts no further file. The one under way is still saved and reported.
function CS.WebDownLoadManager:Pause() end

--- Lets files follow each other again, starting the next one.
function CS.WebDownLoadManager:Resume() end

--- Sets the function that hears each saved file.
---@param call1? function
---@param call2? fun(obj: string)
function CS.WebDownLoadManager:SetLuaCall(call1, call2) end

--- Sets the function that hears each periodic write of the manifest.
---@param call1? fun()
function CS.WebDownLoadManager:SetSaveLuaCall(call1) end

--- The manager, once its component has been created, or nil.
---@return CS.WebDownLoadManager?
function CS.WebDownLoadManager.Get() end
