---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.String: CS.System.Object
CS.System.String = {}
