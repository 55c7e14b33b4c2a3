---@meta
-- Generated from the bindings; do not edit.

---@class CS.WebRequestLua: CS.Engine.Behaviour
CS.WebRequestLua = {}

---@param url string
---@param postCall? fun(obj: string)
function CS.WebRequestLua:Request(url, postCall) end

---@return CS.WebRequestLua
function CS.WebRequestLua.Get() end
