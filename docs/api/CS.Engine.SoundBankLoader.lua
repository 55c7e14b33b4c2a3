---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SoundBankLoader: CS.Engine.Behaviour
---@field Bank string
CS.Engine.SoundBankLoader = {}
