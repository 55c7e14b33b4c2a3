---@meta
-- Generated from the bindings; do not edit.

--- A label on a canvas with inline sprites, named styles and links.
---@class CS.Engine.RichLabel: CS.Engine.Label
--- Null for `Sprites`.
---@field Sprites CS.Engine.TextSprites?
--- Null for `Styles`.
---@field Styles CS.Engine.StyleSheet?
CS.Engine.RichLabel = {}

--- The link at a point of the screen, if any.
---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return CS.Engine.TextLink?
function CS.Engine.RichLabel:FindLink(screenPoint, camera) end
