---@meta
-- Generated from the bindings; do not edit.

--- Small values that outlast a run. Any thread may use them; changes are saved at the end of the frame. A value of
--- another kind than the one asked for counts as missing.
---@class CS.Engine.Preferences: CS.System.Object
CS.Engine.Preferences = {}

--- Forgets what is kept under the key.
---@param key string
function CS.Engine.Preferences.Delete(key) end

--- The number kept under the key, or `fallback`.
---@param key string
---@param fallback? number
---@return number
function CS.Engine.Preferences.GetFloat(key, fallback) end

--- The whole number kept under the key, or `fallback`.
---@param key string
---@param fallback? integer
---@return integer
function CS.Engine.Preferences.GetInt(key, fallback) end

--- The text kept under the key, or `fallback`.
---@param key string
---@param fallback? string
---@return string
function CS.Engine.Preferences.GetString(key, fallback) end

--- Whether anything is kept under the key.
---@param key string
---@return boolean
function CS.Engine.Preferences.Has(key) end

--- Writes any changes now. A failure is logged, and the next change tries again.
function CS.Engine.Preferences.Save() end

--- Keeps a number under the key; one that is not finite is an error.
---@param key string
---@param value number
function CS.Engine.Preferences.SetFloat(key, value) end

--- Keeps a whole number under the key.
---@param key string
---@param value integer
function CS.Engine.Preferences.SetInt(key, value) end

--- Keeps a text under the key; nil keeps an empty one.
---@param key string
---@param value string
function CS.Engine.Preferences.SetString(key, value) end
