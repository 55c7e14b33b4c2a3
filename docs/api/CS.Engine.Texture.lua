---@meta
-- Generated from the bindings; do not edit.

--- A picture that shaders can sample. On the GPU its colours are always premultiplied by their alpha.
---@class CS.Engine.Texture: CS.Engine.EngineObject
---@field Filter CS.Engine.TextureFilter
--- Whether smaller copies are kept up to date, so that the picture does not shimmer when shrunk.
---@field HasMipmaps boolean
---@field Height integer read-only
--- Whether the engine shares the object with everybody, so that destroying it does nothing.
---@field IsBuiltIn boolean read-only
---@field Size CS.Engine.Vector2 read-only
---@field Width integer read-only
---@field Wrap CS.Engine.TextureWrap
---@field Black CS.Engine.Texture static read-only
---@field Transparent CS.Engine.Texture static read-only
---@field White CS.Engine.Texture static read-only
CS.Engine.Texture = {}

---@param quality? integer
---@return string
function CS.Engine.Texture:EncodeJpg(quality) end

---@return string
function CS.Engine.Texture:EncodePng() end

--- Returns a copy of the pixels.
---@return userdata
function CS.Engine.Texture:Read() end
