---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.Int64: CS.System.Object
CS.System.Int64 = {}
