---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RenderTexture: CS.Engine.Texture
---@field DepthBits integer read-only
---@field Format CS.Engine.RenderTextureFormat read-only
---@field IsCreated boolean read-only
---@overload fun(): CS.Engine.RenderTexture
---@overload fun(width: integer, height: integer, depthBits?: integer, format?: CS.Engine.RenderTextureFormat): CS.Engine.RenderTexture
CS.Engine.RenderTexture = {}

---@param color CS.Engine.Color
function CS.Engine.RenderTexture:Clear(color) end

function CS.Engine.RenderTexture:ClearDepth() end

function CS.Engine.RenderTexture:Create() end

function CS.Engine.RenderTexture:LoseContents() end

---@param x integer
---@param y integer
---@return CS.Engine.Vector4
function CS.Engine.RenderTexture:ReadValue(x, y) end

---@param width integer
---@param height integer
function CS.Engine.RenderTexture:Resize(width, height) end
