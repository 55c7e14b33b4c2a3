---@meta
-- Generated from the bindings; do not edit.

--- The asynchronous open of a bundle file. A failure is not logged: the caller may have a remedy.
---@class CS.Engine.BundleOpening: CS.Engine.ContentOperation
--- The bundle once the open is done; nil when it failed.
---@field Bundle CS.Engine.Bundle? read-only
CS.Engine.BundleOpening = {}
