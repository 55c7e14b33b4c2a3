---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.Double: CS.System.Object
CS.System.Double = {}
