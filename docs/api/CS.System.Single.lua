---@meta
-- Generated from the bindings; do not edit.

---@class CS.System.Single: CS.System.Object
CS.System.Single = {}
