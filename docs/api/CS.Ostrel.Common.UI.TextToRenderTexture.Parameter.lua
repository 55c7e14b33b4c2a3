---@meta
-- Generated from the bindings; do not edit.

--- The look of a text, in pixels and degrees. Each setter changes the value and returns it.
---@class CS.Ostrel.Common.UI.TextToRenderTexture.Parameter: CS.System.Object
--- Plain white text.
---@field Default CS.Ostrel.Common.UI.TextToRenderTexture.Parameter static read-only
---@overload fun(): CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
CS.Ostrel.Common.UI.TextToRenderTexture.Parameter = {}

---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:ResetGlow() end

---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:ResetInner() end

---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:ResetOutline() end

---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:ResetShadow() end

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

---@param extend number
---@param blur number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@param intensity number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetGlow(extend, blur, color, power, intensity) end

---@param gradient? CS.Engine.Gradient
---@param angle number
---@param perChar boolean
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetGradient(gradient, angle, perChar) end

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

---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@param multiply number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerAdditive(blur_angle, blur, color, power, multiply) end

---@param blur number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerAlphaBlend(blur, color, power) end

---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerAlphaBlend(blur_angle, blur, color, power) end

---@param blur_angle number
---@param blur number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@param multiply number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerShadowAdditive(blur_angle, blur, color, power, multiply) end

---@param blur_angle number
---@param blur number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param power number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetInnerShadowAlphaBlend(blur_angle, blur, color, power) end

---@param height number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetLineHeight(height) end

--- Changes nothing unless the size is positive.
---@param size number
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param fill_text boolean
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetOutline(size, color, fill_text) end

---@param scale CS.Engine.Vector2
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetScale(scale) end

---@param offset CS.Engine.Vector2
---@param extend number
---@param blur_angle number
---@param blur CS.Engine.Vector2
---@param color CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
---@param intensity number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
function CS.Ostrel.Common.UI.TextToRenderTexture.Parameter:SetShadow(offset, extend, blur_angle, blur, color, intensity) end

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
