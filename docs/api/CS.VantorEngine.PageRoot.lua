---@meta
-- Generated from the bindings; do not edit.

--- Marks the top object of a page, for the scripts to find.
---@class CS.VantorEngine.PageRoot: CS.Engine.Behaviour
CS.VantorEngine.PageRoot = {}
