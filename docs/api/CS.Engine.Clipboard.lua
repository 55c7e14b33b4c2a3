---@meta
-- Generated from the bindings; do not edit.

--- The system's clipboard; without a window it is private to the process.
---@class CS.Engine.Clipboard: CS.System.Object
---@field Text string static
CS.Engine.Clipboard = {}
