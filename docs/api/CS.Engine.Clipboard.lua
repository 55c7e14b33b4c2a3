---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Clipboard: CS.System.Object
---@field Text string static
CS.Engine.Clipboard = {}
