---@meta
-- Generated from the bindings; do not edit.

--- One texture with equal cells that icons are drawn into, so that a list of them is one batch.
---@class CS.Common.IconAtlas.RenderTextureIcons: CS.System.Object
--- The texture that holds every cell.
---@field texture CS.Engine.RenderTexture read-only
---@overload fun(atlasWidth: integer, atlasHeight: integer, format: CS.Engine.RenderTextureFormat, iconWidth: integer, iconHeight: integer, padding: integer, directDraw: boolean, onRequestReset?: fun()): CS.Common.IconAtlas.RenderTextureIcons
CS.Common.IconAtlas.RenderTextureIcons = {}

--- Hands out an empty cell, with its place in the texture.
---@param onRequestReset? fun()
---@return any
---@return CS.Engine.Rect
function CS.Common.IconAtlas.RenderTextureIcons:AllocIcon(onRequestReset) end

--- Shows what has been drawn or cleared out of sight.
---@param key? any
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:Apply(key) end

--- Makes the icon's cell clear; false for an unknown key.
---@param key? any
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:ClearIcon(key) end

--- Releases every icon and destroys the texture and its materials; the atlas takes no icons after that.
function CS.Common.IconAtlas.RenderTextureIcons:Dispose() end

--- Lays a whole texture over what the icon already shows.
---@param key? any
---@param tex CS.Engine.Texture
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:Draw(key, tex) end

--- Lays the part `uv` of a texture over what the icon already shows.
---@param key? any
---@param tex CS.Engine.Texture
---@param uv CS.Engine.Rect
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:Draw(key, tex, uv) end

--- Lays the part `uv` of a texture over what the icon already shows.
---@param key? any
---@param tex CS.Engine.Texture
---@param uv CS.Engine.Rect
---@param properties CS.Common.IconAtlas.IconDrawProperties
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:Draw(key, tex, uv, properties) end

--- Makes a lost texture again and asks everybody to draw.
function CS.Common.IconAtlas.RenderTextureIcons:OnUpdate() end

--- Frees the cell. Its picture stays until it is handed out again.
---@param key? any
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:ReleaseIcon(key) end
