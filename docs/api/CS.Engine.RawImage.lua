---@meta
-- Generated from the bindings; do not edit.

--- Stretches a texture, or a part of it, over its rectangle. Without one it is a plain colour.
---@class CS.Engine.RawImage: CS.Engine.Graphic
---@field Texture CS.Engine.Texture?
--- The part of the texture shown, in fractions from the bottom left; all of it, (0, 0, 1, 1), at start.
---@field UvRect CS.Engine.Rect
CS.Engine.RawImage = {}

--- Makes the rectangle one unit for each pixel that it shows.
function CS.Engine.RawImage:SetNativeSize() end
