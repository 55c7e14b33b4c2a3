---@meta
-- Generated from the bindings; do not edit.

--- The colour of one effect. After editing it, hand it to the effect's setter again.
---@class CS.Ostrel.Common.UI.OstrelArtText.FxColorData: CS.System.Object
--- Whether it has changed since it was last drawn with.
---@field dirty boolean read-only
---@overload fun(): CS.Ostrel.Common.UI.OstrelArtText.FxColorData
CS.Ostrel.Common.UI.OstrelArtText.FxColorData = {}

--- Makes the effect one colour, and returns this object.
---@param color CS.Engine.Color
---@return CS.Ostrel.Common.UI.OstrelArtText.FxColorData
function CS.Ostrel.Common.UI.OstrelArtText.FxColorData:SetColor(color) end

--- Makes the effect a gradient at an angle in degrees, and returns this object.
---@param gradient? CS.Engine.Gradient
---@param angle number
---@return CS.Ostrel.Common.UI.OstrelArtText.FxColorData
function CS.Ostrel.Common.UI.OstrelArtText.FxColorData:SetGradient(gradient, angle) end

--- Makes the effect a pattern, and returns this object.
---@param texture? CS.Engine.Texture
---@return CS.Ostrel.Common.UI.OstrelArtText.FxColorData
function CS.Ostrel.Common.UI.OstrelArtText.FxColorData:SetTexture(texture) end

--- Makes the effect a tiled and shifted pattern, and returns this object.
---@param texture? CS.Engine.Texture
---@param tiling CS.Engine.Vector2
---@param offset CS.Engine.Vector2
---@return CS.Ostrel.Common.UI.OstrelArtText.FxColorData
function CS.Ostrel.Common.UI.OstrelArtText.FxColorData:SetTexture(texture, tiling, offset) end

--- The colour as the renderer takes it. This clears `dirty`.
---@return CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
function CS.Ostrel.Common.UI.OstrelArtText.FxColorData:ToPara() end
