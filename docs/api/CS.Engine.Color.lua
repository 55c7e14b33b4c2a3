---@meta
-- Generated from the bindings; do not edit.

--- A colour with straight alpha, whose channels normally lie between 0 and 1.
---@class CS.Engine.Color: CS.System.Object
--- Alpha: 0 is clear, 1 opaque.
---@field a number
--- Blue.
---@field b number
--- Green.
---@field g number
--- Red.
---@field r number
--- Opaque black.
---@field Black CS.Engine.Color static read-only
--- Opaque blue.
---@field Blue CS.Engine.Color static read-only
--- Black with an alpha of 0: nothing at all.
---@field Clear CS.Engine.Color static read-only
--- Opaque grey, half way between black and white.
---@field Gray CS.Engine.Color static read-only
--- Opaque green.
---@field Green CS.Engine.Color static read-only
--- Opaque red.
---@field Red CS.Engine.Color static read-only
--- Opaque white.
---@field White CS.Engine.Color static read-only
---@operator add(CS.Engine.Color): CS.Engine.Color
---@operator mul(CS.Engine.Color): CS.Engine.Color
---@operator mul(number): CS.Engine.Color
---@operator sub(CS.Engine.Color): CS.Engine.Color
---@overload fun(): CS.Engine.Color
---@overload fun(R: number, G: number, B: number, A?: number): CS.Engine.Color
CS.Engine.Color = {}

--- Gives its values as separate results, in the order of its constructor.
---@return number
---@return number
---@return number
---@return number
function CS.Engine.Color:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.Color
---@return boolean
function CS.Engine.Color:Equals(other) end

--- The channels as x, y, z and w.
---@return CS.Engine.Vector4
function CS.Engine.Color:ToVector() end

--- The same colour with another alpha.
---@param alpha number
---@return CS.Engine.Color
function CS.Engine.Color:WithAlpha(alpha) end

--- The colour of channels from 0 to 255.
---@param r integer
---@param g integer
---@param b integer
---@param a? integer
---@return CS.Engine.Color
function CS.Engine.Color.FromBytes(r, g, b, a) end

--- The colour whose r, g, b and a are the vector's x, y, z and w.
---@param value CS.Engine.Vector4
---@return CS.Engine.Color
function CS.Engine.Color.FromVector(value) end

--- The blend of two colours; `amount` is not clamped.
---@param from CS.Engine.Color
---@param to CS.Engine.Color
---@param amount number
---@return CS.Engine.Color
function CS.Engine.Color.Lerp(from, to, amount) end

--- Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.
---@param hex string
---@return CS.Engine.Color
function CS.Engine.Color.Parse(hex) end
