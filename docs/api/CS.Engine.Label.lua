---@meta
-- Generated from the bindings; do not edit.

--- A text on a canvas, drawn at the size that it has on screen. Abstract: every object of it is of a derived type, so
--- it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.Label: CS.Engine.Graphic
--- Where the lines lie within the rectangle.
---@field Alignment CS.Engine.Alignment
--- Null for the default font.
---@field Font CS.Engine.Font?
--- The size of the glyphs, in the canvas's units.
---@field FontSize number
--- Bold, italic, both or neither.
---@field FontStyle CS.Engine.FontStyle
--- The distance between lines, as a multiple of the font's own.
---@field LineSpacing number
--- The height that the text needs at the rectangle's width.
---@field PreferredHeight number read-only
--- The width that the text needs so as not to wrap.
---@field PreferredWidth number read-only
--- Switch this off to show a text from outside, such as a player's name, exactly as it is.
---@field ReadsTags boolean
--- The font that the text is set in: `Font`, or else the default.
---@field ShownFont CS.Engine.Font read-only
--- The text, with its markup; setting nil empties it.
---@field Text string
--- The text as it stands in the rectangle now, for counts, carets and hit tests.
---@field TextLayout userdata read-only
--- Whether lines are broken to fit the box. A line feed always starts a new one.
---@field Wraps boolean
CS.Engine.Label = {}

--- Widths are settled before heights are asked for, so a height may depend on the width.
---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.Label:Measure(axis) end

--- Reveals a text without showing half a tag, and without moving what is already there.
---@param content string
---@param duration number
---@return CS.Engine.Tween
function CS.Engine.Label:DOTextNew(content, duration) end
