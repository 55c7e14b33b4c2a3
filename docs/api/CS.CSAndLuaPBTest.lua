---@meta
-- Generated from the bindings; do not edit.

---@class CS.CSAndLuaPBTest: CS.Engine.Behaviour
---@field CSAndLuaPBTextLuaScript CS.Engine.TextAsset
---@field Instance CS.CSAndLuaPBTest static read-only
CS.CSAndLuaPBTest = {}

function CS.CSAndLuaPBTest:OnDestory() end

---@param data string
function CS.CSAndLuaPBTest.ForLuaCallCS(data) end
