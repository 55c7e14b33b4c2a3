---@meta
-- Generated from the bindings; do not edit.

--- A diagnostic that sends a script a battle frame every second, and logs what comes back.
---@class CS.CSAndLuaPBTest: CS.Engine.Behaviour
--- Defines the global function `TestCSEncodeAndLuaDeconde`, which gets each frame's bytes.
---@field CSAndLuaPBTextLuaScript CS.Engine.TextAsset?
--- The diagnostic that is running, or nil.
---@field Instance CS.CSAndLuaPBTest? static read-only
CS.CSAndLuaPBTest = {}

--- Stops sending frames and lets go of its buffers; removing the component calls it too.
function CS.CSAndLuaPBTest:OnDestory() end

--- Decodes and logs a frame that a script has encoded.
---@param data string
function CS.CSAndLuaPBTest.ForLuaCallCS(data) end
