---@meta
-- Generated from the bindings; do not edit.

---@class CS.VeltraInteractive.Parameter2: CS.VeltraInteractive.GestureParameter
---@field maxScale number
---@field valueFrom number
---@field valueTo number
---@overload fun(): CS.VeltraInteractive.Parameter2
CS.VeltraInteractive.Parameter2 = {}
