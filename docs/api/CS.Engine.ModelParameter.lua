---@meta
-- Generated from the bindings; do not edit.

--- A parameter of one layered model.
---@class CS.Engine.ModelParameter: CS.System.Object
---@field Default number read-only
---@field Maximum number read-only
---@field Minimum number read-only
---@field Name string read-only
--- Kept within the range. An animation that drives it overwrites it before each late update.
---@field Value number
CS.Engine.ModelParameter = {}
