---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ContentOperation: CS.Engine.Operation
---@field Error string read-only
CS.Engine.ContentOperation = {}
