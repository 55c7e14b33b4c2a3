---@meta
-- Generated from the bindings; do not edit.

--- A parameter that two spreading fingers drive, between two fractions of its range.
---@class CS.VeltraInteractive.Parameter2: CS.VeltraInteractive.GestureParameter
--- How many times their first distance the fingers must reach for `valueTo`.
---@field maxScale number
--- The fraction of the parameter's range, from 0 to 1, at which spreading fingers begin; 0 at start.
---@field valueFrom number
--- The fraction of the parameter's range, from 0 to 1, that fingers spread to maxScale reach; 1 at start.
---@field valueTo number
---@overload fun(): CS.VeltraInteractive.Parameter2
CS.VeltraInteractive.Parameter2 = {}
