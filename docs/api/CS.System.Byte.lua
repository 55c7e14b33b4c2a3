---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.Byte: CS.System.Object
CS.System.Byte = {}
