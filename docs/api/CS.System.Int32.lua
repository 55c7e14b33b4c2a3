---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.Int32: CS.System.Object
CS.System.Int32 = {}
