---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.AssetLoading: CS.Engine.ContentOperation
---@field Asset CS.Engine.EngineObject read-only
CS.Engine.AssetLoading = {}
