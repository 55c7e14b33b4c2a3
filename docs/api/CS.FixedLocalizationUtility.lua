---@meta
-- Generated from the bindings; do not edit.

--- The few texts that the launcher shows before any script runs, in one language.
---@class CS.FixedLocalizationUtility: CS.System.Object
--- The column in use.
---@field curLanCode integer read-only
--- The one table, made at first use.
---@field Instance CS.FixedLocalizationUtility static read-only
---@overload fun(): CS.FixedLocalizationUtility
CS.FixedLocalizationUtility = {}

--- Forgets the table, so that every key gives the empty text.
function CS.FixedLocalizationUtility:Dispose() end

--- The text of a key in the column in use; the empty text, with a log line, for a key that the table lacks, and without
--- one after Dispose.
---@param key string
---@return string
function CS.FixedLocalizationUtility:GetLocalization(key) end

--- Reads one column of the packaged table. A missing or damaged table is logged.
---@param colIndex integer
function CS.FixedLocalizationUtility:InitLanguage(colIndex) end
