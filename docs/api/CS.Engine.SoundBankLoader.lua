---@meta
-- Generated from the bindings; do not edit.

--- Loads a sound bank when it is enabled. It stays loaded, as others may need it too.
---@class CS.Engine.SoundBankLoader: CS.Engine.Behaviour
--- The name of the sound bank that it loads.
---@field Bank string
CS.Engine.SoundBankLoader = {}
