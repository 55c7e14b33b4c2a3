---@meta
-- Generated from the bindings; do not edit.

--- What an effect is painted with: a colour, a gradient or a texture.
---@class CS.Ostrel.Common.UI.TextToRenderTexture.FxColor: CS.System.Object
---@overload fun(): CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
CS.Ostrel.Common.UI.TextToRenderTexture.FxColor = {}

--- One colour.
---@param color CS.Engine.Color
---@return CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
function CS.Ostrel.Common.UI.TextToRenderTexture.FxColor.Color(color) end

--- A gradient at an angle in degrees.
---@param gradient? CS.Engine.Gradient
---@param angle number
---@return CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
function CS.Ostrel.Common.UI.TextToRenderTexture.FxColor.Gradient(gradient, angle) end

--- A pattern from a texture.
---@param texture? CS.Engine.Texture
---@return CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
function CS.Ostrel.Common.UI.TextToRenderTexture.FxColor.Texture(texture) end

--- A pattern from a texture, tiled and shifted.
---@param texture? CS.Engine.Texture
---@param tilting CS.Engine.Vector2
---@param offset CS.Engine.Vector2
---@return CS.Ostrel.Common.UI.TextToRenderTexture.FxColor
function CS.Ostrel.Common.UI.TextToRenderTexture.FxColor.Texture(texture, tilting, offset) end
