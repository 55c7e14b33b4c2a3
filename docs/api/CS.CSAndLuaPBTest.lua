---@meta
-- Generated from the bindings; do not edit.

--- A diagnostic that sends a script a battle frame every second, and logs what comes back.
---@class CS.CSAndLuaPBTest: CS.Engine.Behaviour
--- Defines the global function `TestCSEncodeAndLuaDeconde`, which gets each frame's bytes.
---@field CSAndLuaPBTextLuaScript CS.Engine.TextAsset?
---@field Instance CS.CSAndLuaPBTest? static read-only
CS.CSAndLuaPBTest = {}

function CS.CSAndLuaPBTest:OnDestory() end

--- Decodes and logs a frame that a script has encoded.
---@param data string
function CS.CSAndLuaPBTest.ForLuaCallCS(data) end
