---@meta
-- Generated from the bindings; do not edit.

--- The look of a text, in pixels and degrees. Each setter changes the value and returns it.
---@class CS.Ostrel.Common.UI.TextToRenderTexture.Parameter: CS.System.Object
--- Plain white text.
---@field Default CS.Ostrel.Common.UI.TextToRenderTexture.Parameter static read-only
---@overload fun(): CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
CS.Ostrel.Common.UI.TextToRenderTexture.Parameter = {}

--- Takes the glow away.
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:ResetGlow() end

--- Takes the inner effect away.
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:ResetInner() end

--- Takes the outline away.
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:ResetOutline() end

--- Takes the shadow away.
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:ResetShadow() end

--- Sets the room before each glyph, in pixels.
---@param space number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetCharSpace(space) end

--- Makes each character lower at its right, or at its left for a negative ratio.
---@param ratio number
---@param concave_convex number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetCharTrapezoidHorizontal(ratio, concave_convex) end

--- Makes each character narrower at its top, or at its foot for a negative ratio.
---@param ratio number
---@param concave_convex number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetCharTrapezoidVertical(ratio, concave_convex) end

--- Fills the glyphs with one colour.
---@param color CS.Engine.Color
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetColor(color) end

--- A glow makes no room for itself; it fades out in that of the outline and the shadow.
---@param extend number
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@param intensity number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetGlow(extend, blur_angle, blur, color, power, intensity) end

--- Gives the text a glow with the same blur all round.
---@param extend number
---@param blur number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@param intensity number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetGlow(extend, blur, color, power, intensity) end

--- Fills the glyphs with a gradient at an angle in degrees, across the text or within each character.
---@param gradient? CS.Engine.Gradient
---@param angle number
---@param perChar boolean
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetGradient(gradient, angle, perChar) end

--- Slants each character along x and y.
---@param incline CS.Engine.Vector2
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetIncline(incline) end

--- Like every inner effect, this changes nothing without a blur.
---@param blur number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@param multiply number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerAdditive(blur, color, power, multiply) end

--- Adds a light inside the glyphs to their fill, with a blur that has a direction.
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@param multiply number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerAdditive(blur_angle, blur, color, power, multiply) end

--- Paints a light inside the glyphs over their fill, with the same blur all round.
---@param blur number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerAlphaBlend(blur, color, power) end

--- Paints a light inside the glyphs over their fill, with a blur that has a direction.
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerAlphaBlend(blur_angle, blur, color, power) end

--- Adds a shadow inside the glyphs to their fill.
---@param blur_angle number
---@param blur number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@param multiply number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerShadowAdditive(blur_angle, blur, color, power, multiply) end

--- Paints a shadow inside the glyphs over their fill.
---@param blur_angle number
---@param blur number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerShadowAlphaBlend(blur_angle, blur, color, power) end

--- Sets the distance between lines.
---@param height number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetLineHeight(height) end

--- Changes nothing unless the size is positive.
---@param size number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param fill_text boolean
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetOutline(size, color, fill_text) end

--- Stretches each character along x and y; 1 leaves it as it is.
---@param scale CS.Engine.Vector2
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetScale(scale) end

--- Gives the text a shadow whose blur has a direction.
---@param offset CS.Engine.Vector2
---@param extend number
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param intensity number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetShadow(offset, extend, blur_angle, blur, color, intensity) end

--- Gives the text a shadow with the same blur all round.
---@param offset CS.Engine.Vector2
---@param extend number
---@param blur number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param intensity number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetShadow(offset, extend, blur, color, intensity) end

--- The opacity of the fill alone; the effects keep theirs.
---@param blend number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetTextBlend(blend) end

--- Changes nothing without a texture.
---@param tex? CS.Engine.Texture
---@param tiling CS.Engine.Vector2
---@param offset CS.Engine.Vector2
---@param perChar boolean
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetTexture(tex, tiling, offset, perChar) end
