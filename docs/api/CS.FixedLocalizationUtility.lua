---@meta
-- Generated from the bindings; do not edit.

---@class CS.FixedLocalizationUtility: CS.System.Object
---@field curLanCode integer read-only
---@field Instance CS.FixedLocalizationUtility static read-only
---@overload fun(): CS.FixedLocalizationUtility
CS.FixedLocalizationUtility = {}

function CS.FixedLocalizationUtility:Dispose() end

---@param key string
---@return string
function CS.FixedLocalizationUtility:GetLocalization(key) end

---@param colIndex integer
function CS.FixedLocalizationUtility:InitLanguage(colIndex) end
