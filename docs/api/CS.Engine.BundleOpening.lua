---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.BundleOpening: CS.Engine.ContentOperation
---@field Bundle CS.Engine.Bundle read-only
CS.Engine.BundleOpening = {}
