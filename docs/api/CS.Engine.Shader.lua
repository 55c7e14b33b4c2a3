---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Shader: CS.Engine.EngineObject
---@field IsBuiltIn boolean read-only
---@field IsSupported boolean read-only
---@field PassCount integer read-only
---@field Queue integer read-only
---@field Default CS.Engine.Shader static read-only
---@field DefaultName string static read-only
---@overload fun(source: string, fileName?: string): CS.Engine.Shader
CS.Engine.Shader = {}

---@param tag string
---@return string
function CS.Engine.Shader:GetTag(tag) end

---@param name string
---@return CS.Engine.Shader
function CS.Engine.Shader.Find(name) end

---@param name string
---@return CS.Engine.Shader
function CS.Engine.Shader.Get(name) end
