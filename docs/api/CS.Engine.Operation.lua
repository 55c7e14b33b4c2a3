---@meta
-- Generated from the bindings; do not edit.

--- Work that ends in some later frame. The main thread polls it, usually through `Wait`. Abstract: every object of it
--- is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.Operation: CS.System.Object
--- Whether the operation has ended, whether it succeeded or not.
---@field IsDone boolean read-only
--- How far the work has come, from 0 to 1.
---@field Progress number read-only
CS.Engine.Operation = {}
