---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.PlayingAnimation: CS.System.Object
---@field Duration number read-only
---@field Loop boolean read-only
---@field Name string read-only
---@field Time number read-only
---@field Track integer read-only
CS.Engine.PlayingAnimation = {}
