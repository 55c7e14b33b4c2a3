---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.TextDefaults: CS.System.Object
---@field FallbackFonts CS.Engine.Font[] static
---@field Font CS.Engine.Font static
---@field Sprites CS.Engine.TextSprites static
---@field Styles CS.Engine.StyleSheet static
---@field SystemFont CS.Engine.Font static read-only
CS.Engine.TextDefaults = {}
