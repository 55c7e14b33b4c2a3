---@meta
-- Generated from the bindings; do not edit.

--- Draws marked-up text into a texture, with fill, outline, shadow, glow and inner light.
---@class CS.Ostrel.Common.UI.TextToRenderTexture: CS.System.Object
CS.Ostrel.Common.UI.TextToRenderTexture = {}

--- Draws marked-up text in a font, size and style, with the look of `paras`, into a texture of its own size.
---@param font? CS.Engine.Font
---@param content? string
---@param fontSize integer
---@param style CS.Engine.FontStyle
---@param paras CS.Ostrel.Common.UI.TextToRenderTexture.Parameter
---@param allocType CS.Ostrel.Common.UI.TextToRenderTexture.eRenderTextureAllocType
---@return CS.Engine.RenderTexture?
function CS.Ostrel.Common.UI.TextToRenderTexture.RenderText(font, content, fontSize, style, paras, allocType) end
