---@meta
-- Generated from the bindings; do not edit.

--- Loads the general sound banks, and later the bank of each voice line when it is first needed.
---@class CS.WWiseInit: CS.System.Object
--- The one instance.
---@field Instance CS.WWiseInit static read-only
CS.WWiseInit = {}

--- Loads the two sound banks of the game, and has voice lines load their banks as they are asked for.
function CS.WWiseInit:Init() end

--- The line "a_b_c" is in the bank "a_b", and the line "a_b" in the bank "b".
---@param cvId? string
function CS.WWiseInit:onCheckLoadCVBank(cvId) end
