---@meta
-- Generated from the bindings; do not edit.

---@class CS.WebDownLoadManager: CS.Engine.Behaviour
---@field CurrentDownload number read-only
---@field IsPause boolean read-only
---@field TotalDownload number read-only
CS.WebDownLoadManager = {}

function CS.WebDownLoadManager:DownLoadOne() end

---@return number
function CS.WebDownLoadManager:GetTotalDownLoad() end

function CS.WebDownLoadManager:Init() end

function CS.WebDownLoadManager:Pause() end

function CS.WebDownLoadManager:Resume() end

---@param call1? function
---@param call2? fun(obj: string)
function CS.WebDownLoadManager:SetLuaCall(call1, call2) end

---@param call1? fun()
function CS.WebDownLoadManager:SetSaveLuaCall(call1) end

---@return CS.WebDownLoadManager
function CS.WebDownLoadManager.Get() end
