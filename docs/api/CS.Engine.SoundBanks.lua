---@meta
-- Generated from the bindings; do not edit.

--- Loads banks by name from the sound folder. Of two equal events, the later counts.
---@class CS.Engine.SoundBanks: CS.System.Object
--- The bank that is loaded first, before any other.
---@field InitBank string static read-only
CS.Engine.SoundBanks = {}

--- The id of an event of a loaded bank, or 0.
---@param name? string
---@return integer
function CS.Engine.SoundBanks.EventId(name) end

--- Whether the bank of that name is loaded.
---@param name string
---@return boolean
function CS.Engine.SoundBanks.IsLoaded(name) end

--- Loads a bank unless it is loaded. One that is missing or damaged is logged.
---@param name string
---@return boolean
function CS.Engine.SoundBanks.Load(name) end

--- Loads the bank that holds the first states and whatever is always needed.
---@return boolean
function CS.Engine.SoundBanks.LoadInit() end

--- Stops the bank's sounds and forgets its events.
---@param name string
function CS.Engine.SoundBanks.Unload(name) end
