---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ModelParameter: CS.System.Object
---@field Default number read-only
---@field Maximum number read-only
---@field Minimum number read-only
---@field Name string read-only
---@field Value number
CS.Engine.ModelParameter = {}
