---@meta
-- Generated from the bindings; do not edit.

--- A font that draws at any size. A character that it lacks comes from its own fallbacks, then from those of
--- `TextDefaults`, then from any font of the machine.
---@class CS.Engine.Font: CS.Engine.EngineObject
--- The fonts to try next, in order; their own fallbacks are not followed.
---@field Fallbacks IReadOnlyList<CS.Engine.Font>
--- The texture that the glyphs of all fonts share: the ink is in its alpha.
---@field GlyphTexture CS.Engine.Texture static read-only
CS.Engine.Font = {}

--- How far a character moves the pen on, in whole pixels.
---@param character integer
---@param size integer
---@param style CS.Engine.FontStyle
---@return integer
function CS.Engine.Font:GetAdvance(character, size, style) end

--- Whether this font or any that it falls back to can draw the character.
---@param character integer
---@return boolean
function CS.Engine.Font:HasCharacter(character) end

--- Draws the characters of a text into `GlyphTexture`, where they are not there yet.
---@param text string
---@param size integer
---@param style CS.Engine.FontStyle
function CS.Engine.Font:RequestCharacters(text, size, style) end

--- Gives whether a glyph of the character is ready at this size and style, and the glyph. It is ready once some text
--- has asked for it, and never when no font has the character.
---@param character integer
---@param size integer
---@param style CS.Engine.FontStyle
---@return boolean
---@return userdata
function CS.Engine.Font:TryGetGlyph(character, size, style) end

--- A family that is installed on the machine, or the machine's sans-serif where it is not.
---@param family string
---@return CS.Engine.Font
function CS.Engine.Font.FromSystem(family) end

--- Reads a TTF or OTF file. This needs no running host.
---@param file string
---@param name string
---@return CS.Engine.Font
function CS.Engine.Font.Load(file, name) end
