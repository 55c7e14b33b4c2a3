---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SoundBanks: CS.System.Object
---@field InitBank string static read-only
CS.Engine.SoundBanks = {}

---@param name? string
---@return integer
function CS.Engine.SoundBanks.EventId(name) end

---@param name string
---@return boolean
function CS.Engine.SoundBanks.IsLoaded(name) end

---@param name string
---@return boolean
function CS.Engine.SoundBanks.Load(name) end

---@return boolean
function CS.Engine.SoundBanks.LoadInit() end

---@param name string
function CS.Engine.SoundBanks.Unload(name) end
