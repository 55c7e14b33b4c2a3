---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RichLabel: CS.Engine.Label
---@field Sprites CS.Engine.TextSprites
---@field Styles CS.Engine.StyleSheet
CS.Engine.RichLabel = {}

---@param screenPoint CS.Engine.Vector2
---@param camera? CS.Engine.Camera
---@return CS.Engine.TextLink
function CS.Engine.RichLabel:FindLink(screenPoint, camera) end
