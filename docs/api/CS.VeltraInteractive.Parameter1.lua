---@meta
-- Generated from the bindings; do not edit.

--- A parameter that a one-finger drag drives.
---@class CS.VeltraInteractive.Parameter1: CS.VeltraInteractive.GestureParameter
--- The length of a drag that reaches the parameter's limit.
---@field dragRange number
--- Kept for content: a drag against the direction takes the parameter toward its minimum, whatever this says.
---@field valueNegative number
--- Kept for content: a drag along the direction takes the parameter toward its maximum, whatever this says.
---@field valuePositive number
---@overload fun(): CS.VeltraInteractive.Parameter1
CS.VeltraInteractive.Parameter1 = {}
