---@meta
-- Generated from the bindings; do not edit.

--- How a picture is drawn into an icon's cell. Each setter changes the value and returns it.
---@class CS.Common.IconAtlas.IconDrawProperties: CS.System.Object
---@field color CS.Engine.Color
--- The part of the cell to draw into, in fractions of it.
---@field drawRegion CS.Engine.Rect
---@field maskRectUV CS.Engine.Rect
---@field maskRegionType CS.Common.IconAtlas.eMaskRegionType
--- The picture shows where this is opaque.
---@field maskTexture CS.Engine.Texture
---@field saturation number
---@field slicedBottom integer
---@field slicedLeft integer
---@field slicedRight integer
---@field slicedTop integer
---@field spriteBorderBottom number
---@field spriteBorderLeft number
---@field spriteBorderRight number
---@field spriteBorderTop number
---@field Default CS.Common.IconAtlas.IconDrawProperties static read-only
---@overload fun(): CS.Common.IconAtlas.IconDrawProperties
CS.Common.IconAtlas.IconDrawProperties = {}

---@param color CS.Engine.Color
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetColor(color) end

---@param drawRegion CS.Engine.Rect
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetDrawRegion(drawRegion) end

---@param maskTex? CS.Engine.Texture
---@param regionType CS.Common.IconAtlas.eMaskRegionType
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetMask(maskTex, regionType) end

---@param maskTex? CS.Engine.Texture
---@param uv CS.Engine.Rect
---@param regionType CS.Common.IconAtlas.eMaskRegionType
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetMask(maskTex, uv, regionType) end

---@param saturation number
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetSaturation(saturation) end

---@param slicedRight integer
---@param slicedTop integer
---@param slicedLeft integer
---@param slicedBottom integer
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetSliced(slicedRight, slicedTop, slicedLeft, slicedBottom) end

---@param borderRight number
---@param borderTop number
---@param borderLeft number
---@param borderBottom number
---@return CS.Common.IconAtlas.IconDrawProperties
function CS.Common.IconAtlas.IconDrawProperties:SetSpriteBorders(borderRight, borderTop, borderLeft, borderBottom) end
