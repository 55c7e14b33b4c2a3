---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.UInt32: CS.System.Object
CS.System.UInt32 = {}
