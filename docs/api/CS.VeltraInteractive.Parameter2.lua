---@meta
-- Generated from the bindings; do not edit.

--- A parameter that two spreading fingers drive, between two fractions of its range.
---@class CS.VeltraInteractive.Parameter2: CS.VeltraInteractive.GestureParameter
--- How many times their first distance the fingers must reach for `valueTo`.
---@field maxScale number
---@field valueFrom number
---@field valueTo number
---@overload fun(): CS.VeltraInteractive.Parameter2
CS.VeltraInteractive.Parameter2 = {}
