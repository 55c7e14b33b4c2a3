---@meta
-- Generated from the bindings; do not edit.

--- Names for pieces of markup, which a text uses as `<style=Name>…</style>`.
---@class CS.Engine.StyleSheet: CS.Engine.EngineObject
--- Fill this before a label uses the sheet. Names match in any case.
---@field Styles Dictionary<string, userdata> read-only
---@overload fun(): CS.Engine.StyleSheet
CS.Engine.StyleSheet = {}
