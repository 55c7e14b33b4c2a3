---@meta
-- Generated from the bindings; do not edit.

--- The asynchronous load of a scene from a bundle.
---@class CS.Engine.SceneLoading: CS.Engine.AssetLoading
--- The scene once the load is done; nil when it failed, which is logged.
---@field Scene CS.Engine.LoadedScene? read-only
CS.Engine.SceneLoading = {}
