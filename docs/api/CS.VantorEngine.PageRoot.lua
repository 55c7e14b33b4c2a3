---@meta
-- Generated from the bindings; do not edit.

---@class CS.VantorEngine.PageRoot: CS.Engine.Behaviour
CS.VantorEngine.PageRoot = {}
