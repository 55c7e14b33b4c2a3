---@meta
-- Generated from the bindings; do not edit.

--- An axis-aligned rectangle, given by its bottom-left corner and its size.
---@class CS.Engine.Rect: CS.System.Object
---@field center CS.Engine.Vector2 read-only
---@field height number
---@field max CS.Engine.Vector2 read-only
---@field min CS.Engine.Vector2 read-only
---@field right number read-only
---@field size CS.Engine.Vector2 read-only
---@field top number read-only
---@field width number
---@field x number
---@field y number
---@overload fun(): CS.Engine.Rect
---@overload fun(X: number, Y: number, Width: number, Height: number): CS.Engine.Rect
---@overload fun(min: CS.Engine.Vector2, size: CS.Engine.Vector2): CS.Engine.Rect
CS.Engine.Rect = {}

--- The left and bottom edges are inside and the others outside, so neighbours share no point.
---@param point CS.Engine.Vector2
---@return boolean
function CS.Engine.Rect:Contains(point) end

---@param other CS.Engine.Rect
---@return boolean
function CS.Engine.Rect:Contains(other) end

---@return number
---@return number
---@return number
---@return number
function CS.Engine.Rect:Deconstruct() end

---@param other CS.Engine.Rect
---@return boolean
function CS.Engine.Rect:Equals(other) end

--- The part that both share, which has no area where they do not overlap.
---@param other CS.Engine.Rect
---@return CS.Engine.Rect
function CS.Engine.Rect:Intersect(other) end

---@param other CS.Engine.Rect
---@return boolean
function CS.Engine.Rect:Overlaps(other) end

---@param other CS.Engine.Rect
---@return CS.Engine.Rect
function CS.Engine.Rect:Union(other) end

---@param min CS.Engine.Vector2
---@param max CS.Engine.Vector2
---@return CS.Engine.Rect
function CS.Engine.Rect.FromCorners(min, max) end
