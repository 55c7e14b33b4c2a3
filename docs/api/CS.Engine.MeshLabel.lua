---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.MeshLabel: CS.Engine.Renderer
---@field Alignment CS.Engine.Alignment
---@field Color CS.Engine.Color
---@field Font CS.Engine.Font
---@field FontSize number
---@field FontStyle CS.Engine.FontStyle
---@field LineSpacing number
---@field ReadsTags boolean
---@field RectTransform CS.Engine.RectTransform read-only
---@field Sprites CS.Engine.TextSprites
---@field Styles CS.Engine.StyleSheet
---@field Text string
---@field TextLayout userdata read-only
---@field Wraps boolean
CS.Engine.MeshLabel = {}

---@param screenPoint CS.Engine.Vector2
---@param camera CS.Engine.Camera
---@return CS.Engine.TextLink
function CS.Engine.MeshLabel:FindLink(screenPoint, camera) end
