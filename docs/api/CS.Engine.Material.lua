---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Material: CS.Engine.EngineObject
---@field Color CS.Engine.Color
---@field MainTexture CS.Engine.Texture
---@field PassCount integer read-only
---@field Properties CS.Engine.PropertyBlock read-only
---@field Queue integer
---@field Shader CS.Engine.Shader
---@field Default CS.Engine.Material static read-only
---@overload fun(): CS.Engine.Material
---@overload fun(shader: CS.Engine.Shader): CS.Engine.Material
---@overload fun(source: CS.Engine.Material): CS.Engine.Material
CS.Engine.Material = {}

---@param name string
---@return CS.Engine.Color
function CS.Engine.Material:GetColor(name) end

---@param id integer
---@return CS.Engine.Color
function CS.Engine.Material:GetColor(id) end

---@param name string
---@return number
function CS.Engine.Material:GetFloat(name) end

---@param id integer
---@return number
function CS.Engine.Material:GetFloat(id) end

---@param name string
---@return CS.Engine.Texture
function CS.Engine.Material:GetTexture(name) end

---@param id integer
---@return CS.Engine.Texture
function CS.Engine.Material:GetTexture(id) end

---@param name string
---@return CS.Engine.Vector4
function CS.Engine.Material:GetVector(name) end

---@param id integer
---@return CS.Engine.Vector4
function CS.Engine.Material:GetVector(id) end

---@param name string
---@return boolean
function CS.Engine.Material:Has(name) end

---@param id integer
---@return boolean
function CS.Engine.Material:Has(id) end

---@param name string
---@param value CS.Engine.Color
function CS.Engine.Material:SetColor(name, value) end

---@param id integer
---@param value CS.Engine.Color
function CS.Engine.Material:SetColor(id, value) end

---@param name string
---@param value number
function CS.Engine.Material:SetFloat(name, value) end

---@param id integer
---@param value number
function CS.Engine.Material:SetFloat(id, value) end

---@param id integer
---@param value CS.Engine.Matrix4x4
function CS.Engine.Material:SetMatrix(id, value) end

---@param name string
---@param value? CS.Engine.Texture
function CS.Engine.Material:SetTexture(name, value) end

---@param id integer
---@param value? CS.Engine.Texture
function CS.Engine.Material:SetTexture(id, value) end

---@param textureId integer
---@param scaleAndOffset CS.Engine.Vector4
function CS.Engine.Material:SetTiling(textureId, scaleAndOffset) end

---@param name string
---@param value CS.Engine.Vector4
function CS.Engine.Material:SetVector(name, value) end

---@param id integer
---@param value CS.Engine.Vector4
function CS.Engine.Material:SetVector(id, value) end
