---@meta
-- Generated from the bindings; do not edit.

--- The assets that labels use where they name none of their own. Labels on screen follow a change.
---@class CS.Engine.TextDefaults: CS.System.Object
--- The fonts that every font tries for a character that it lacks. Missing entries are skipped.
---@field FallbackFonts IReadOnlyList<CS.Engine.Font> static
--- The default font; without one, labels use `SystemFont`.
---@field Font CS.Engine.Font? static
--- The sprites that a label's sprite tags name, when the label has none of its own.
---@field Sprites CS.Engine.TextSprites? static
--- The styles that a label's style tags name, when the label has none of its own.
---@field Styles CS.Engine.StyleSheet? static
--- The machine's sans-serif.
---@field SystemFont CS.Engine.Font static read-only
CS.Engine.TextDefaults = {}
