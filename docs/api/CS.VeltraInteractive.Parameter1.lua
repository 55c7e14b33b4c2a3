---@meta
-- Generated from the bindings; do not edit.

--- A parameter that a one-finger drag drives.
---@class CS.VeltraInteractive.Parameter1: CS.VeltraInteractive.GestureParameter
--- The length of a drag that reaches the parameter's limit.
---@field dragRange number
---@field valueNegative number
---@field valuePositive number
---@overload fun(): CS.VeltraInteractive.Parameter1
CS.VeltraInteractive.Parameter1 = {}
