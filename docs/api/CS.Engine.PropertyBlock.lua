---@meta
-- Generated from the bindings; do not edit.

--- Shader values by property id: those of a material, or those that one draw puts over them. Clearing and filling it
--- again allocates nothing.
---@class CS.Engine.PropertyBlock: CS.System.Object
--- Whether no value is set.
---@field IsEmpty boolean read-only
---@overload fun(): CS.Engine.PropertyBlock
CS.Engine.PropertyBlock = {}

--- Forgets every value.
function CS.Engine.PropertyBlock:Clear() end

--- Makes this block hold what `other` holds and nothing else.
---@param other CS.Engine.PropertyBlock
function CS.Engine.PropertyBlock:CopyFrom(other) end

--- The colour set for the property, or clear.
---@param id integer
---@return CS.Engine.Color
function CS.Engine.PropertyBlock:GetColor(id) end

--- The value set for the property, or 0.
---@param id integer
---@return number
function CS.Engine.PropertyBlock:GetFloat(id) end

--- The texture set for the property, or nil.
---@param id integer
---@return CS.Engine.Texture?
function CS.Engine.PropertyBlock:GetTexture(id) end

--- The value set for the property, or zero.
---@param id integer
---@return CS.Engine.Vector4
function CS.Engine.PropertyBlock:GetVector(id) end

--- Whether a value is set for the property.
---@param id integer
---@return boolean
function CS.Engine.PropertyBlock:Has(id) end

--- The shader gets the colour as it is, with straight alpha.
---@param id integer
---@param value CS.Engine.Color
function CS.Engine.PropertyBlock:SetColor(id, value) end

--- Sets a float, int or bool of the shader.
---@param id integer
---@param value number
function CS.Engine.PropertyBlock:SetFloat(id, value) end

--- Sets a mat4 of the shader.
---@param id integer
---@param value CS.Engine.Matrix4x4
function CS.Engine.PropertyBlock:SetMatrix(id, value) end

--- Null stands for the shader's default texture.
---@param id integer
---@param value? CS.Engine.Texture
function CS.Engine.PropertyBlock:SetTexture(id, value) end

--- Sets a vec4 of the shader.
---@param id integer
---@param value CS.Engine.Vector4
function CS.Engine.PropertyBlock:SetVector(id, value) end
