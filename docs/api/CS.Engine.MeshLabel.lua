---@meta
-- Generated from the bindings; do not edit.

--- The `RichLabel` that needs no canvas: a mesh in the scene, which cameras draw like any other. Its rectangle and its
--- font size are in the object's own units.
---@class CS.Engine.MeshLabel: CS.Engine.Renderer
--- Where the lines lie within the rectangle.
---@field Alignment CS.Engine.Alignment
--- The colour of the glyphs, which markup may change.
---@field Color CS.Engine.Color
--- Null for the default font.
---@field Font CS.Engine.Font?
--- The size of the glyphs, in the object's own units.
---@field FontSize number
--- Bold, italic, both or neither.
---@field FontStyle CS.Engine.FontStyle
--- The distance between lines, as a multiple of the font's own.
---@field LineSpacing number
--- Switch this off to show a text from outside, such as a player's name, exactly as it is.
---@field ReadsTags boolean
--- The rectangle that the text is laid out in.
---@field RectTransform CS.Engine.RectTransform read-only
--- Null for `Sprites`.
---@field Sprites CS.Engine.TextSprites?
--- Null for `Styles`.
---@field Styles CS.Engine.StyleSheet?
--- The text, with its markup; nil reads as empty.
---@field Text string
--- The text as it stands in the rectangle now, for counts, carets and hit tests.
---@field TextLayout userdata read-only
--- Whether lines are broken to fit the box. A line feed always starts a new one.
---@field Wraps boolean
CS.Engine.MeshLabel = {}

--- The link at a point of a camera's picture, if any.
---@param screenPoint CS.Engine.Vector2
---@param camera CS.Engine.Camera
---@return CS.Engine.TextLink?
function CS.Engine.MeshLabel:FindLink(screenPoint, camera) end
