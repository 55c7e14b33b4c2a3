---@meta
-- Generated from the bindings; do not edit.

--- The asynchronous load of an asset together with all that it refers to.
---@class CS.Engine.AssetLoading: CS.Engine.ContentOperation
--- The asset once the load is done; nil when there is no such asset, or it is faulty.
---@field Asset CS.Engine.EngineObject? read-only
CS.Engine.AssetLoading = {}
