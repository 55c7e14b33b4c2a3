---@meta
-- Generated from the bindings; do not edit.

--- A picture that shaders can sample. On the GPU its colours are always premultiplied by their alpha. Abstract: every
--- object of it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.Texture: CS.Engine.EngineObject
--- How pixels are blended when the picture is drawn larger or smaller.
---@field Filter CS.Engine.TextureFilter
--- Whether smaller copies are kept up to date, so that the picture does not shimmer when shrunk.
---@field HasMipmaps boolean
--- The height in pixels.
---@field Height integer read-only
--- Whether the engine shares the object with everybody, so that destroying it does nothing.
---@field IsBuiltIn boolean read-only
--- The width and height in pixels.
---@field Size CS.Engine.Vector2 read-only
--- The width in pixels.
---@field Width integer read-only
--- Whether the picture repeats, or its edge is stretched, outside 0 to 1.
---@field Wrap CS.Engine.TextureWrap
--- A one-pixel black texture that everybody shares.
---@field Black CS.Engine.Texture static read-only
--- A one-pixel clear texture that everybody shares.
---@field Transparent CS.Engine.Texture static read-only
--- A one-pixel white texture that everybody shares.
---@field White CS.Engine.Texture static read-only
CS.Engine.Texture = {}

--- The pixels as a JPG file of a quality from 1 to 100.
---@param quality? integer
---@return string
function CS.Engine.Texture:EncodeJpg(quality) end

--- The pixels as a PNG file.
---@return string
function CS.Engine.Texture:EncodePng() end

--- Returns a copy of the pixels.
---@return userdata
function CS.Engine.Texture:Read() end
