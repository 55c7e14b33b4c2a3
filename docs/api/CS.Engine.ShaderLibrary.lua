---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ShaderLibrary: CS.System.Object
---@field Names string[] static read-only
CS.Engine.ShaderLibrary = {}
