---@meta
-- Generated from the bindings; do not edit.

--- Shows a styled title in the raw image beside it, and draws it again only when it has changed.
---@class CS.Ostrel.Common.UI.OstrelArtText: CS.Engine.Behaviour
--- Slants each character along x and y.
---@field charIncline CS.Engine.Vector2
--- Stretches each character along x and y; 1 leaves it as it is.
---@field charScale CS.Engine.Vector2
--- The room before each glyph, in halves of the font size.
---@field charSpace number
--- Vertical narrows each character at its top, horizontal lowers it at its right.
---@field charTrapezoidAxis CS.Ostrel.Common.UI.OstrelArtText.eAxis read-only
--- How far the slanted sides bow in or out.
---@field charTrapezoidConcaveConvex number read-only
--- How much narrower or lower the far side of each character is; negative for the near side.
---@field charTrapezoidRatio number read-only
--- The gradient fill, set with `SetColorGradient`.
---@field colorGradient CS.Engine.Gradient? read-only
--- The direction of the gradient fill, in degrees counter-clockwise from the right.
---@field colorGradientAngle number read-only
--- The pattern fill, set with `SetColorTexture`.
---@field colorTexture CS.Engine.Texture? read-only
--- How far the pattern is shifted across the fill.
---@field colorTextureOffset CS.Engine.Vector2 read-only
--- How often the pattern repeats across the fill.
---@field colorTextureTiling CS.Engine.Vector2 read-only
--- How the glyphs are filled; the fill setters choose it.
---@field colorType CS.Ostrel.Common.UI.OstrelArtText.eColorType read-only
--- The font of the glyphs; a change draws the title again.
---@field font CS.Engine.Font?
--- The plain fill, set with `SetFontColor`.
---@field fontColor CS.Engine.Color read-only
--- The size of the glyphs in pixels, from 1 to 1024.
---@field fontSize integer
--- Bold, italic, both or neither, for the whole title.
---@field fontStyle CS.Engine.FontStyle
--- Whether the glow's blur has a direction, rather than being the same all round.
---@field glowAngleBlur boolean read-only
--- The glow's blur in pixels, the same in every direction.
---@field glowBlur number read-only
--- The glow's blur in pixels along its direction and across it.
---@field glowBlurAlongAndCross CS.Engine.Vector2 read-only
--- The direction of the glow's blur, in degrees.
---@field glowBlurDirection number read-only
--- The colour of the glow.
---@field glowColor CS.Ostrel.Common.UI.OstrelArtText.FxColorData read-only
--- How far the glow reaches beyond the glyphs, in pixels; it makes no room for itself.
---@field glowExtend number read-only
--- The opacity of the glow.
---@field glowIntensity number read-only
--- The exponent that shapes the glow; a higher power keeps it bright further out.
---@field glowPower number read-only
--- Whether the characters are drawn as trapezoids, set with `SetCharTrapezoid`.
---@field hasCharTrapezoid boolean read-only
--- Whether there is a glow, set with `SetGlow`.
---@field hasGlow boolean read-only
--- Whether there is an outline, set with `SetOutline`.
---@field hasOutline boolean read-only
--- Whether there is a shadow, set with `SetShadow`.
---@field hasShadow boolean read-only
--- Whether the inner effect's blur has a direction, rather than being the same all round.
---@field innerFxAngleBlur boolean read-only
--- Whether the inner effect is painted over the fill or added to it.
---@field innerFxBlend CS.Ostrel.Common.UI.OstrelArtText.eInnerFxBlend read-only
--- The inner effect's blur in pixels; without one there is no inner effect.
---@field innerFxBlur number read-only
--- The inner effect's blur in pixels along its direction and across it.
---@field innerFxBlurAlongAndCross CS.Engine.Vector2 read-only
--- The direction of the inner effect's blur, or where an inner shadow falls, in degrees.
---@field innerFxBlurDirection number read-only
--- The colour of the inner effect.
---@field innerFxColor CS.Ostrel.Common.UI.OstrelArtText.FxColorData read-only
--- The effect inside the glyphs: none, a light or a shadow.
---@field innerFxMode CS.Ostrel.Common.UI.OstrelArtText.eInnerFxMode read-only
--- The factor by which an added inner effect is multiplied.
---@field innerFxMultiply number read-only
--- The strength of the inner effect.
---@field innerFxPower number read-only
--- The distance between lines, in multiples of the font size.
---@field lineHeight number
--- The colour of the outline.
---@field outlineColor CS.Ostrel.Common.UI.OstrelArtText.FxColorData read-only
--- Whether the outline's colour also lies behind the fill.
---@field outlineFillText boolean read-only
--- The width of the outline, in pixels.
---@field outlineSize number read-only
--- Whether the shadow's blur has a direction, rather than being the same all round.
---@field shadowAngleBlur boolean read-only
--- The shadow's blur in pixels, the same in every direction.
---@field shadowBlur number read-only
--- The shadow's blur in pixels along its direction and across it.
---@field shadowBlurAlongAndCross CS.Engine.Vector2 read-only
--- The direction of the shadow's blur, in degrees.
---@field shadowBlurDirection number read-only
--- The colour of the shadow.
---@field shadowColor CS.Ostrel.Common.UI.OstrelArtText.FxColorData read-only
--- How far the shadow grows beyond the glyphs, in pixels.
---@field shadowExtend number read-only
--- The opacity of the shadow.
---@field shadowIntensity number read-only
--- Where the shadow lies from the glyphs, in pixels.
---@field shadowOffset CS.Engine.Vector2 read-only
--- The title, with markup tags for size, colour, rotation and placement.
---@field text string?
--- The opacity of the fill alone, from 0 to 1; the effects keep theirs.
---@field textBlend number
CS.Ostrel.Common.UI.OstrelArtText = {}

--- Draws the characters square again; returns whether that changed anything.
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:ResetCharTrapezoid() end

--- Takes the glow away; returns whether that changed anything.
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:ResetGlow() end

--- Takes the inner effect away; returns whether that changed anything.
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:ResetInner() end

--- Takes the outline away; returns whether that changed anything.
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:ResetOutline() end

--- Takes the shadow away; returns whether that changed anything.
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:ResetShadow() end

--- Draws each character as a trapezoid along an axis; returns whether that changed anything.
---@param axis CS.Ostrel.Common.UI.OstrelArtText.eAxis
---@param ratio number
---@param concave_convex number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetCharTrapezoid(axis, ratio, concave_convex) end

--- Fills the glyphs with a gradient at an angle, across the title or within each character; returns whether that
--- changed anything.
---@param gradient? CS.Engine.Gradient
---@param angle number
---@param perChar boolean
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetColorGradient(gradient, angle, perChar) end

--- Fills the glyphs with a pattern, across the title or within each character; returns whether that changed anything.
---@param texture? CS.Engine.Texture
---@param perChar boolean
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetColorTexture(texture, perChar) end

--- Fills the glyphs with a tiled and shifted pattern, across the title or within each character; returns whether that
--- changed anything.
---@param texture? CS.Engine.Texture
---@param tiling CS.Engine.Vector2
---@param offset CS.Engine.Vector2
---@param perChar boolean
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetColorTexture(texture, tiling, offset, perChar) end

--- Fills the glyphs with one colour, and returns whether that changed anything.
---@param color CS.Engine.Color
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetFontColor(color) end

--- Note( => Gives the title a glow whose blur has a direction; returns whether that changed anything.
---@param extend number
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@param intensity number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetGlow(extend, blur_angle, blur, color, power, intensity) end

--- Gives the title a glow with the same blur all round; returns whether that changed anything.
---@param offset CS.Engine.Vector2
---@param extend number
---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@param intensity number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetGlow(offset, extend, blur, color, power, intensity) end

--- Adds a light inside the glyphs to their fill, with the same blur all round.
---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@param multiply number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerAdditive(blur, color, power, multiply) end

--- Adds a light inside the glyphs to their fill, with a blur that has a direction.
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@param multiply number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerAdditive(blur_angle, blur, color, power, multiply) end

--- Paints a light inside the glyphs over their fill, with the same blur all round.
---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerAlphaBlend(blur, color, power) end

--- Paints a light inside the glyphs over their fill, with a blur that has a direction.
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerAlphaBlend(blur_angle, blur, color, power) end

--- Adds a shadow inside the glyphs to their fill, falling towards `blur_angle`.
---@param blur_angle number
---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@param multiply number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerShadowAdditive(blur_angle, blur, color, power, multiply) end

--- Paints a shadow inside the glyphs over their fill, falling towards `blur_angle`.
---@param blur_angle number
---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerShadowAlphaBlend(blur_angle, blur, color, power) end

--- Gives the glyphs an outline of a size in pixels; returns whether that changed anything.
---@param size number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param fillText boolean
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetOutline(size, color, fillText) end

--- Gives the title a shadow whose blur has a direction; returns whether that changed anything.
---@param offset CS.Engine.Vector2
---@param extend number
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param intensity number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetShadow(offset, extend, blur_angle, blur, color, intensity) end

--- Gives the title a shadow with the same blur all round; returns whether that changed anything.
---@param offset CS.Engine.Vector2
---@param extend number
---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param intensity number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetShadow(offset, extend, blur, color, intensity) end
