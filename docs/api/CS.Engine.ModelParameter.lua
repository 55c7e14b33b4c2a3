---@meta
-- Generated from the bindings; do not edit.

--- A parameter of one layered model.
---@class CS.Engine.ModelParameter: CS.System.Object
--- The value that it starts with.
---@field Default number read-only
--- The greatest value that it takes.
---@field Maximum number read-only
--- The least value that it takes.
---@field Minimum number read-only
--- Its name in the asset.
---@field Name string read-only
--- Kept within the range. An animation that drives it overwrites it before each late update.
---@field Value number
CS.Engine.ModelParameter = {}
