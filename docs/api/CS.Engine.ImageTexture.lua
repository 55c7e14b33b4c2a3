---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ImageTexture: CS.Engine.Texture
---@field KeepsPixels boolean
---@field Pixels userdata
---@overload fun(width: integer, height: integer, format?: integer): CS.Engine.ImageTexture
---@overload fun(pixels: userdata): CS.Engine.ImageTexture
CS.Engine.ImageTexture = {}

---@param x integer
---@param y integer
---@return CS.Engine.Color
function CS.Engine.ImageTexture:GetPixel(x, y) end

function CS.Engine.ImageTexture:MarkChanged() end

---@param x integer
---@param y integer
---@param width integer
---@param height integer
function CS.Engine.ImageTexture:MarkChanged(x, y, width, height) end

---@param x integer
---@param y integer
---@param color CS.Engine.Color
function CS.Engine.ImageTexture:SetPixel(x, y, color) end

---@param file string
---@return CS.Engine.ImageTexture
function CS.Engine.ImageTexture.Decode(file) end
