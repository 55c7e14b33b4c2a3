---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Texture: CS.Engine.EngineObject
---@field Filter CS.Engine.TextureFilter
---@field HasMipmaps boolean
---@field Height integer read-only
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

---@return userdata
function CS.Engine.Texture:Read() end
