---@meta
-- Generated from the bindings; do not edit.

--- A shader with values for its properties. It owns neither the shader nor its textures.
---@class CS.Engine.Material: CS.Engine.EngineObject
--- The tint that the shader multiplies the picture by.
---@field Color CS.Engine.Color
--- The texture that the shader samples for the picture itself.
---@field MainTexture CS.Engine.Texture?
--- The number of passes that its shader draws.
---@field PassCount integer read-only
--- The values that were set, without the shader's defaults.
---@field Properties CS.Engine.PropertyBlock read-only
--- Lower queues are drawn first. It is the shader's queue until it is set.
---@field Queue integer
--- The shader that draws with it.
---@field Shader CS.Engine.Shader?
--- A material of `Default` that everybody shares; copy it to change it.
---@field Default CS.Engine.Material static read-only
---@overload fun(): CS.Engine.Material
---@overload fun(shader: CS.Engine.Shader): CS.Engine.Material
---@overload fun(source: CS.Engine.Material): CS.Engine.Material
CS.Engine.Material = {}

--- The colour of the property of that name as set, else the shader's default, else clear.
---@param name string
---@return CS.Engine.Color
function CS.Engine.Material:GetColor(name) end

--- The property's colour as set, else the shader's default, else clear.
---@param id integer
---@return CS.Engine.Color
function CS.Engine.Material:GetColor(id) end

--- The value of the property of that name as set, else the shader's default, else 0.
---@param name string
---@return number
function CS.Engine.Material:GetFloat(name) end

--- The property's value as set, else the shader's default, else 0.
---@param id integer
---@return number
function CS.Engine.Material:GetFloat(id) end

--- The texture that was set for the property of that name, or nil.
---@param name string
---@return CS.Engine.Texture?
function CS.Engine.Material:GetTexture(name) end

--- The texture that was set for the property, or nil.
---@param id integer
---@return CS.Engine.Texture?
function CS.Engine.Material:GetTexture(id) end

--- The value of the property of that name as set, else the shader's default, else zero.
---@param name string
---@return CS.Engine.Vector4
function CS.Engine.Material:GetVector(name) end

--- The property's value as set, else the shader's default, else zero.
---@param id integer
---@return CS.Engine.Vector4
function CS.Engine.Material:GetVector(id) end

--- Whether the property of that name was set or has a default in the shader.
---@param name string
---@return boolean
function CS.Engine.Material:Has(name) end

--- Whether the property was set or has a default in the shader.
---@param id integer
---@return boolean
function CS.Engine.Material:Has(id) end

--- Sets a colour of the shader by its name, with straight alpha.
---@param name string
---@param value CS.Engine.Color
function CS.Engine.Material:SetColor(name, value) end

--- The shader gets the colour as it is, with straight alpha.
---@param id integer
---@param value CS.Engine.Color
function CS.Engine.Material:SetColor(id, value) end

--- Sets a float, int or bool of the shader by its name.
---@param name string
---@param value number
function CS.Engine.Material:SetFloat(name, value) end

--- Sets a float, int or bool of the shader.
---@param id integer
---@param value number
function CS.Engine.Material:SetFloat(id, value) end

--- Sets a mat4 of the shader.
---@param id integer
---@param value CS.Engine.Matrix4x4
function CS.Engine.Material:SetMatrix(id, value) end

--- Sets a texture of the shader by its name; nil stands for the shader's default.
---@param name string
---@param value? CS.Engine.Texture
function CS.Engine.Material:SetTexture(name, value) end

--- Null stands for the shader's default texture.
---@param id integer
---@param value? CS.Engine.Texture
function CS.Engine.Material:SetTexture(id, value) end

--- Sets the vec4 that is named like the texture with "Tiling" appended: scale in xy, offset in zw.
---@param textureId integer
---@param scaleAndOffset CS.Engine.Vector4
function CS.Engine.Material:SetTiling(textureId, scaleAndOffset) end

--- Sets a vec4 of the shader by its name.
---@param name string
---@param value CS.Engine.Vector4
function CS.Engine.Material:SetVector(name, value) end

--- Sets a vec4 of the shader.
---@param id integer
---@param value CS.Engine.Vector4
function CS.Engine.Material:SetVector(id, value) end
