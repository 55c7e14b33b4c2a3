---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SceneLoading: CS.Engine.AssetLoading
---@field Scene CS.Engine.LoadedScene read-only
CS.Engine.SceneLoading = {}
