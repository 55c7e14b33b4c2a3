---@meta
-- Generated from the bindings; do not edit.

--- The shaders that are found by name and the snippets that any shader can include.
---@class CS.Engine.ShaderLibrary: CS.System.Object
--- The names of all shaders in the library.
---@field Names Array<string> static read-only
CS.Engine.ShaderLibrary = {}
