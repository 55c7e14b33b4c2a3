---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.PropertyBlock: CS.System.Object
---@field IsEmpty boolean read-only
---@overload fun(): CS.Engine.PropertyBlock
CS.Engine.PropertyBlock = {}

function CS.Engine.PropertyBlock:Clear() end

---@param other CS.Engine.PropertyBlock
function CS.Engine.PropertyBlock:CopyFrom(other) end

---@param id integer
---@return CS.Engine.Color
function CS.Engine.PropertyBlock:GetColor(id) end

---@param id integer
---@return number
function CS.Engine.PropertyBlock:GetFloat(id) end

---@param id integer
---@return CS.Engine.Texture
function CS.Engine.PropertyBlock:GetTexture(id) end

---@param id integer
---@return CS.Engine.Vector4
function CS.Engine.PropertyBlock:GetVector(id) end

---@param id integer
---@return boolean
function CS.Engine.PropertyBlock:Has(id) end

---@param id integer
---@param value CS.Engine.Color
function CS.Engine.PropertyBlock:SetColor(id, value) end

---@param id integer
---@param value number
function CS.Engine.PropertyBlock:SetFloat(id, value) end

---@param id integer
---@param value CS.Engine.Matrix4x4
function CS.Engine.PropertyBlock:SetMatrix(id, value) end

---@param id integer
---@param value? CS.Engine.Texture
function CS.Engine.PropertyBlock:SetTexture(id, value) end

---@param id integer
---@param value CS.Engine.Vector4
function CS.Engine.PropertyBlock:SetVector(id, value) end
