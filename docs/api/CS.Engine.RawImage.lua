---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RawImage: CS.Engine.Graphic
---@field Texture CS.Engine.Texture
---@field UvRect CS.Engine.Rect
CS.Engine.RawImage = {}

function CS.Engine.RawImage:SetNativeSize() end
