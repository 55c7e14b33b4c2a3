---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RectTransform: CS.Engine.Transform
---@field AnchorMax CS.Engine.Vector2
---@field AnchorMin CS.Engine.Vector2
---@field AnchoredPosition CS.Engine.Vector2
---@field OffsetMax CS.Engine.Vector2
---@field OffsetMin CS.Engine.Vector2
---@field Pivot CS.Engine.Vector2
---@field Rect CS.Engine.Rect read-only
---@field Size CS.Engine.Vector2
---@field SizeDelta CS.Engine.Vector2
CS.Engine.RectTransform = {}

---@return CS.Engine.Vector3[]
function CS.Engine.RectTransform:GetLocalCorners() end

---@return CS.Engine.Vector3[]
function CS.Engine.RectTransform:GetWorldCorners() end

function CS.Engine.RectTransform:Stretch() end
