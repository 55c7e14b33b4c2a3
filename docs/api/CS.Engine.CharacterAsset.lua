---@meta
-- Generated from the bindings; do not edit.

--- The description of a character, which all who show it share. It must not change once it is used. Abstract: every
--- object of it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.CharacterAsset: CS.Engine.EngineObject
--- The seconds in which one animation gives way to the next on its track.
---@field DefaultMix number
--- Places are given in pixels, and a renderer shows this many in one unit of the world.
---@field PixelsPerUnit number
CS.Engine.CharacterAsset = {}
