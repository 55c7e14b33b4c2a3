---@meta
-- Generated from the bindings; do not edit.

---@class CS.InputListener: CS.Engine.Behaviour
CS.InputListener = {}

---@param key integer
---@param callback? fun()
function CS.InputListener.AddKeyCodeListener(key, callback) end

---@param key integer
---@param callback? fun()
function CS.InputListener.RemoveKeyCodeListener(key, callback) end
