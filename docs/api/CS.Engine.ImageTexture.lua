---@meta
-- Generated from the bindings; do not edit.

--- A texture whose pixels come from a bitmap. Changes reach the GPU when it is next drawn.
---@class CS.Engine.ImageTexture: CS.Engine.Texture
--- Switch this off to free the bitmap once it is uploaded; it is fetched back if it is asked for.
---@field KeepsPixels boolean
--- The picture itself. After writing to it, call `MarkChanged`; assigning may change the size.
---@field Pixels userdata
---@overload fun(width: integer, height: integer, format?: integer): CS.Engine.ImageTexture
---@overload fun(pixels: userdata): CS.Engine.ImageTexture
CS.Engine.ImageTexture = {}

--- The colour of a pixel, counted from the bottom left.
---@param x integer
---@param y integer
---@return CS.Engine.Color
function CS.Engine.ImageTexture:GetPixel(x, y) end

--- Has the whole of Pixels uploaded again, after changes made to them directly.
function CS.Engine.ImageTexture:MarkChanged() end

--- Has only this part of `Pixels` uploaded again.
---@param x integer
---@param y integer
---@param width integer
---@param height integer
function CS.Engine.ImageTexture:MarkChanged(x, y, width, height) end

--- Changes the colour of a pixel, counted from the bottom left; the texture shows it from the next draw.
---@param x integer
---@param y integer
---@param color CS.Engine.Color
function CS.Engine.ImageTexture:SetPixel(x, y, color) end

--- A texture of a PNG or JPG file's bytes; bytes of neither are an error.
---@param file string
---@return CS.Engine.ImageTexture
function CS.Engine.ImageTexture.Decode(file) end
