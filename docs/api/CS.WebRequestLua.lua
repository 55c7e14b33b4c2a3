---@meta
-- Generated from the bindings; do not edit.

--- A plain GET for scripts, without a time-out.
---@class CS.WebRequestLua: CS.Engine.Behaviour
CS.WebRequestLua = {}

--- Gets the address, and calls back with the answer's text, or with the error's when it fails.
---@param url string
---@param postCall? fun(obj: string)
function CS.WebRequestLua:Request(url, postCall) end

--- The component that was created last.
---@return CS.WebRequestLua?
function CS.WebRequestLua.Get() end
