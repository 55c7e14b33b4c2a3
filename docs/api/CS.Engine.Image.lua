---@meta
-- Generated from the bindings; do not edit.

--- Shows a sprite, or a plain colour without one. A sprite that waits for its atlas shows nothing until that arrives.
---@class CS.Engine.Image: CS.Engine.Graphic
--- How much of a filled image shows, from 0 to 1.
---@field FillAmount number
--- The direction in which a filled image is revealed.
---@field FillMethod CS.Engine.FillMethod
--- Where a round fill begins, in degrees clockwise from the top.
---@field FillStartAngle number
--- Whether a sliced sprite has its middle drawn.
---@field FillsCenter boolean
--- How the sprite covers the rectangle: stretched whole, sliced or partly filled.
---@field Mode CS.Engine.ImageMode
--- Shown in place of `Sprite` while it is set; controls show their state with it.
---@field OverrideSprite CS.Engine.Sprite?
--- Whether a sprite that is not sliced keeps its shape inside the rectangle.
---@field PreservesAspect boolean
--- The picture; without one the image is a plain rectangle of its colour.
---@field Sprite CS.Engine.Sprite?
CS.Engine.Image = {}

--- Widths are settled before heights are asked for, so a height may depend on the width.
---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.Image:Measure(axis) end

--- Gives the rectangle the size of the sprite.
function CS.Engine.Image:SetNativeSize() end

--- Changes the alpha of the colour, from 0 to 1, and keeps its hue.
---@param alpha number
function CS.Engine.Image:SetAlpha(alpha) end

--- Sets the colour from its parts, each from 0 to 1.
---@param r number
---@param g number
---@param b number
---@param alpha number
function CS.Engine.Image:SetColor(r, g, b, alpha) end
