---@meta
-- Generated from the bindings; do not edit.

--- The few texts that the launcher shows before any script runs, in one language.
---@class CS.FixedLocalizationUtility: CS.System.Object
--- The column in use.
---@field curLanCode integer read-only
---@field Instance CS.FixedLocalizationUtility static read-only
---@overload fun(): CS.FixedLocalizationUtility
CS.FixedLocalizationUtility = {}

function CS.FixedLocalizationUtility:Dispose() end

---@param key string
---@return string
function CS.FixedLocalizationUtility:GetLocalization(key) end

--- Reads one column of the packaged table. A missing or damaged table is logged.
---@param colIndex integer
function CS.FixedLocalizationUtility:InitLanguage(colIndex) end
