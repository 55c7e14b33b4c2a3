---@meta
-- Generated from the bindings; do not edit.

--- A load whose slow half runs on a worker and whose last step runs at the start of a later frame. Abstract: every
--- object of it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.ContentOperation: CS.Engine.Operation
--- Why the load failed, naming the file; nil while it has not.
---@field Error string? read-only
CS.Engine.ContentOperation = {}
