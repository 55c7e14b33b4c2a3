---@meta
-- Generated from the bindings; do not edit.

--- Small values that outlast a run. Any thread may use them; changes are saved at the end of the frame. A value of
--- another kind than the one asked for counts as missing.
---@class CS.Engine.Preferences: CS.System.Object
CS.Engine.Preferences = {}

---@param key string
function CS.Engine.Preferences.Delete(key) end

---@param key string
---@param fallback? number
---@return number
function CS.Engine.Preferences.GetFloat(key, fallback) end

---@param key string
---@param fallback? integer
---@return integer
function CS.Engine.Preferences.GetInt(key, fallback) end

---@param key string
---@param fallback? string
---@return string
function CS.Engine.Preferences.GetString(key, fallback) end

---@param key string
---@return boolean
function CS.Engine.Preferences.Has(key) end

--- Writes any changes now. A failure is logged, and the next change tries again.
function CS.Engine.Preferences.Save() end

---@param key string
---@param value number
function CS.Engine.Preferences.SetFloat(key, value) end

---@param key string
---@param value integer
function CS.Engine.Preferences.SetInt(key, value) end

---@param key string
---@param value string
function CS.Engine.Preferences.SetString(key, value) end
