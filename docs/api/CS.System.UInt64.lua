---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.UInt64: CS.System.Object
CS.System.UInt64 = {}
