---@meta
-- Generated from the bindings; do not edit.

---@class CS.Common.IconAtlas.RenderTextureIcons: CS.System.Object
---@field texture CS.Engine.RenderTexture read-only
---@overload fun(atlasWidth: integer, atlasHeight: integer, format: CS.Engine.RenderTextureFormat, iconWidth: integer, iconHeight: integer, padding: integer, directDraw: boolean, onRequestReset?: fun()): CS.Common.IconAtlas.RenderTextureIcons
CS.Common.IconAtlas.RenderTextureIcons = {}

---@param onRequestReset? fun()
---@return any
---@return CS.Engine.Rect
function CS.Common.IconAtlas.RenderTextureIcons:AllocIcon(onRequestReset) end

---@param key? any
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:Apply(key) end

---@param key? any
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:ClearIcon(key) end

function CS.Common.IconAtlas.RenderTextureIcons:Dispose() end

---@param key? any
---@param tex CS.Engine.Texture
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:Draw(key, tex) end

---@param key? any
---@param tex CS.Engine.Texture
---@param uv CS.Engine.Rect
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:Draw(key, tex, uv) end

---@param key? any
---@param tex CS.Engine.Texture
---@param uv CS.Engine.Rect
---@param properties CS.Common.IconAtlas.IconDrawProperties
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:Draw(key, tex, uv, properties) end

function CS.Common.IconAtlas.RenderTextureIcons:OnUpdate() end

---@param key? any
---@return boolean
function CS.Common.IconAtlas.RenderTextureIcons:ReleaseIcon(key) end
