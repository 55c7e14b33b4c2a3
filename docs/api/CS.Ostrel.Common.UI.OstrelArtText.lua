---@meta
-- Generated from the bindings; do not edit.

--- Shows a styled title in the raw image beside it, and draws it again only when it has changed.
---@class CS.Ostrel.Common.UI.OstrelArtText: CS.Engine.Behaviour
---@field charIncline CS.Engine.Vector2
---@field charScale CS.Engine.Vector2
--- The room before each glyph, in halves of the font size.
---@field charSpace number
---@field charTrapezoidAxis CS.Ostrel.Common.UI.OstrelArtText.eAxis read-only
---@field charTrapezoidConcaveConvex number read-only
---@field charTrapezoidRatio number read-only
---@field colorGradient CS.Engine.Gradient read-only
---@field colorGradientAngle number read-only
---@field colorTexture CS.Engine.Texture read-only
---@field colorTextureOffset CS.Engine.Vector2 read-only
---@field colorTextureTiling CS.Engine.Vector2 read-only
---@field colorType CS.Ostrel.Common.UI.OstrelArtText.eColorType read-only
---@field font CS.Engine.Font
---@field fontColor CS.Engine.Color read-only
---@field fontSize integer
---@field fontStyle CS.Engine.FontStyle
---@field glowAngleBlur boolean read-only
---@field glowBlur number read-only
---@field glowBlurAlongAndCross CS.Engine.Vector2 read-only
---@field glowBlurDirection number read-only
---@field glowColor CS.Ostrel.Common.UI.OstrelArtText.FxColorData read-only
---@field glowExtend number read-only
---@field glowIntensity number read-only
---@field glowPower number read-only
---@field hasCharTrapezoid boolean read-only
---@field hasGlow boolean read-only
---@field hasOutline boolean read-only
---@field hasShadow boolean read-only
---@field innerFxAngleBlur boolean read-only
---@field innerFxBlend CS.Ostrel.Common.UI.OstrelArtText.eInnerFxBlend read-only
---@field innerFxBlur number read-only
---@field innerFxBlurAlongAndCross CS.Engine.Vector2 read-only
---@field innerFxBlurDirection number read-only
---@field innerFxColor CS.Ostrel.Common.UI.OstrelArtText.FxColorData read-only
---@field innerFxMode CS.Ostrel.Common.UI.OstrelArtText.eInnerFxMode read-only
---@field innerFxMultiply number read-only
---@field innerFxPower number read-only
---@field lineHeight number
---@field outlineColor CS.Ostrel.Common.UI.OstrelArtText.FxColorData read-only
---@field outlineFillText boolean read-only
---@field outlineSize number read-only
---@field shadowAngleBlur boolean read-only
---@field shadowBlur number read-only
---@field shadowBlurAlongAndCross CS.Engine.Vector2 read-only
---@field shadowBlurDirection number read-only
---@field shadowColor CS.Ostrel.Common.UI.OstrelArtText.FxColorData read-only
---@field shadowExtend number read-only
---@field shadowIntensity number read-only
---@field shadowOffset CS.Engine.Vector2 read-only
---@field text string
---@field textBlend number
CS.Ostrel.Common.UI.OstrelArtText = {}

---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:ResetCharTrapezoid() end

---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:ResetGlow() end

---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:ResetInner() end

---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:ResetOutline() end

---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:ResetShadow() end

---@param axis CS.Ostrel.Common.UI.OstrelArtText.eAxis
---@param ratio number
---@param concave_convex number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetCharTrapezoid(axis, ratio, concave_convex) end

---@param gradient? CS.Engine.Gradient
---@param angle number
---@param perChar boolean
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetColorGradient(gradient, angle, perChar) end

---@param texture? CS.Engine.Texture
---@param perChar boolean
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetColorTexture(texture, perChar) end

---@param texture? CS.Engine.Texture
---@param tiling CS.Engine.Vector2
---@param offset CS.Engine.Vector2
---@param perChar boolean
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetColorTexture(texture, tiling, offset, perChar) end

---@param color CS.Engine.Color
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetFontColor(color) end

---@param extend number
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@param intensity number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetGlow(extend, blur_angle, blur, color, power, intensity) end

---@param offset CS.Engine.Vector2
---@param extend number
---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@param intensity number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetGlow(offset, extend, blur, color, power, intensity) end

---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@param multiply number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerAdditive(blur, color, power, multiply) end

---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@param multiply number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerAdditive(blur_angle, blur, color, power, multiply) end

---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerAlphaBlend(blur, color, power) end

---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerAlphaBlend(blur_angle, blur, color, power) end

---@param blur_angle number
---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@param multiply number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerShadowAdditive(blur_angle, blur, color, power, multiply) end

---@param blur_angle number
---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param power number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetInnerShadowAlphaBlend(blur_angle, blur, color, power) end

---@param size number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param fillText boolean
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetOutline(size, color, fillText) end

---@param offset CS.Engine.Vector2
---@param extend number
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param intensity number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetShadow(offset, extend, blur_angle, blur, color, intensity) end

---@param offset CS.Engine.Vector2
---@param extend number
---@param blur number
---@param color CS.Ostrel.Common.UI.OstrelArtText.FxColorData
---@param intensity number
---@return boolean
function CS.Ostrel.Common.UI.OstrelArtText:SetShadow(offset, extend, blur, color, intensity) end
