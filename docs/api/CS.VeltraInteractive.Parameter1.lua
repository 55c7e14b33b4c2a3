---@meta
-- Generated from the bindings; do not edit.

---@class CS.VeltraInteractive.Parameter1: CS.VeltraInteractive.GestureParameter
---@field dragRange number
---@field valueNegative number
---@field valuePositive number
---@overload fun(): CS.VeltraInteractive.Parameter1
CS.VeltraInteractive.Parameter1 = {}
