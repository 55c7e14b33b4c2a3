---@meta
-- Generated from the bindings; do not edit.

--- How a picture is drawn into an icon's cell. Each setter changes the value and returns it.
---@class CS.Common.IconAtlas.IconDrawProperties: CS.System.Object
--- The tint that the picture is multiplied by.
---@field color CS.Engine.Color
--- The part of the cell to draw into, in fractions of it.
---@field drawRegion CS.Engine.Rect
--- The part of the mask texture that is used, in fractions of it.
---@field maskRectUV CS.Engine.Rect
--- What the mask is stretched over.
---@field maskRegionType CS.Common.IconAtlas.eMaskRegionType
--- The picture shows where this is opaque.
---@field maskTexture CS.Engine.Texture?
--- 1 keeps the picture's colours, and 0 makes it grey.
---@field saturation number
--- The bottom border that is not stretched, in pixels of the cell.
---@field slicedBottom integer
--- The left border that is not stretched, in pixels of the cell.
---@field slicedLeft integer
--- The right border that is not stretched, in pixels of the cell.
---@field slicedRight integer
--- The top border that is not stretched, in pixels of the cell.
---@field slicedTop integer
--- The bottom border in the picture, in fractions of the part that is drawn.
---@field spriteBorderBottom number
--- The left border in the picture, in fractions of the part that is drawn.
---@field spriteBorderLeft number
--- The right border in the picture, in fractions of the part that is drawn.
---@field spriteBorderRight number
--- The top border in the picture, in fractions of the part that is drawn.
---@field spriteBorderTop number
--- The whole cell, untinted and in full colour, with no borders or mask.
---@field Default CS.Common.IconAtlas.IconDrawProperties static read-only
---@overload fun(): CS.Common.IconAtlas.IconDrawProperties
CS.Common.IconAtlas.IconDrawProperties = {}

--- Sets `color`.
---@param color CS.Engine.Color
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetColor(color) end

--- Sets `drawRegion`.
---@param drawRegion CS.Engine.Rect
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetDrawRegion(drawRegion) end

--- Masks the picture with the whole of a texture.
---@param maskTex? CS.Engine.Texture
---@param regionType CS.Common.IconAtlas.eMaskRegionType
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetMask(maskTex, regionType) end

--- Masks the picture with a part of a texture.
---@param maskTex? CS.Engine.Texture
---@param uv CS.Engine.Rect
---@param regionType CS.Common.IconAtlas.eMaskRegionType
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetMask(maskTex, uv, regionType) end

--- Sets `saturation`.
---@param saturation number
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetSaturation(saturation) end

--- Sets the borders of the cell that are not stretched, in pixels.
---@param slicedRight integer
---@param slicedTop integer
---@param slicedLeft integer
---@param slicedBottom integer
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetSliced(slicedRight, slicedTop, slicedLeft, slicedBottom) end

--- Sets the borders of the picture that are not stretched, in fractions of the part drawn.
---@param borderRight number
---@param borderTop number
---@param borderLeft number
---@param borderBottom number
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetSpriteBorders(borderRight, borderTop, borderLeft, borderBottom) end
