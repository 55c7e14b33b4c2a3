---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.Int16: CS.System.Object
CS.System.Int16 = {}
