---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Font: CS.Engine.EngineObject
---@field Fallbacks CS.Engine.Font[]
---@field GlyphTexture CS.Engine.Texture static read-only
CS.Engine.Font = {}

---@param character integer
---@param size integer
---@param style CS.Engine.FontStyle
---@return integer
function CS.Engine.Font:GetAdvance(character, size, style) end

---@param character integer
---@return boolean
function CS.Engine.Font:HasCharacter(character) end

---@param text string
---@param size integer
---@param style CS.Engine.FontStyle
function CS.Engine.Font:RequestCharacters(text, size, style) end

---@param character integer
---@param size integer
---@param style CS.Engine.FontStyle
---@return boolean
---@return userdata
function CS.Engine.Font:TryGetGlyph(character, size, style) end

---@param family string
---@return CS.Engine.Font
function CS.Engine.Font.FromSystem(family) end

---@param file string
---@param name string
---@return CS.Engine.Font
function CS.Engine.Font.Load(file, name) end
