---@meta
-- Generated from the bindings; do not edit.

--- The system's clipboard; without a window it is private to the process.
---@class CS.Engine.Clipboard: CS.System.Object
--- The clipboard's text, the empty text when it holds none; setting it replaces what it held.
---@field Text string static
CS.Engine.Clipboard = {}
