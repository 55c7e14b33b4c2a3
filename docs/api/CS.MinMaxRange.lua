---@meta
-- Generated from the bindings; do not edit.

--- Two ends of a range, for an editor to show as one control.
---@class CS.MinMaxRange: CS.System.Object
--- The upper end.
---@field Max number read-only
--- The lower end.
---@field Min number read-only
--- The upper end.
---@field m_Max number
--- The lower end.
---@field m_Min number
---@overload fun(): CS.MinMaxRange
CS.MinMaxRange = {}
