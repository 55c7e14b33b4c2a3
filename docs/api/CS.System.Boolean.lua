---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.Boolean: CS.System.Object
CS.System.Boolean = {}
