---@meta
-- Generated from the bindings; do not edit.

--- Calls the listeners of each key that goes down, the newest first, while it is in the scene.
---@class CS.InputListener: CS.Engine.Behaviour
CS.InputListener = {}

---@param key integer
---@param callback? fun()
function CS.InputListener.AddKeyCodeListener(key, callback) end

---@param key integer
---@param callback? fun()
function CS.InputListener.RemoveKeyCodeListener(key, callback) end
