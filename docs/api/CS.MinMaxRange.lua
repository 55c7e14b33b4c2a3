---@meta
-- Generated from the bindings; do not edit.

--- Two ends of a range, for an editor to show as one control.
---@class CS.MinMaxRange: CS.System.Object
---@field Max number read-only
---@field Min number read-only
---@field m_Max number
---@field m_Min number
---@overload fun(): CS.MinMaxRange
CS.MinMaxRange = {}
