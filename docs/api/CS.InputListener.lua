---@meta
-- Generated from the bindings; do not edit.

--- Calls the listeners of each key that goes down, the newest first, while it is in the scene.
---@class CS.InputListener: CS.Engine.Behaviour
CS.InputListener = {}

--- Calls the function whenever the key is pressed, once for each time it was added. Keys are numbered as in
--- `CS.Engine.Key`.
---@param key integer
---@param callback? fun()
function CS.InputListener.AddKeyCodeListener(key, callback) end

--- Stops every call of the function for the key.
---@param key integer
---@param callback? fun()
function CS.InputListener.RemoveKeyCodeListener(key, callback) end
