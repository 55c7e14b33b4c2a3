---@meta
-- Generated from the bindings; do not edit.

--- An axis-aligned rectangle, given by its bottom-left corner and its size.
---@class CS.Engine.Rect: CS.System.Object
--- The middle point.
---@field center CS.Engine.Vector2 read-only
--- The size up.
---@field height number
--- The top-right corner.
---@field max CS.Engine.Vector2 read-only
--- The bottom-left corner.
---@field min CS.Engine.Vector2 read-only
--- The x of the right edge.
---@field right number read-only
--- The width and height.
---@field size CS.Engine.Vector2 read-only
--- The y of the top edge.
---@field top number read-only
--- The size across.
---@field width number
--- The x of the left edge.
---@field x number
--- The y of the bottom edge.
---@field y number
---@overload fun(): CS.Engine.Rect
---@overload fun(X: number, Y: number, Width: number, Height: number): CS.Engine.Rect
---@overload fun(min: CS.Engine.Vector2, size: CS.Engine.Vector2): CS.Engine.Rect
CS.Engine.Rect = {}

--- The left and bottom edges are inside and the others outside, so neighbours share no point.
---@param point CS.Engine.Vector2
---@return boolean
function CS.Engine.Rect:Contains(point) end

--- Whether the other rectangle lies wholly inside, edges included.
---@param other CS.Engine.Rect
---@return boolean
function CS.Engine.Rect:Contains(other) end

--- Gives its values as separate results, in the order of its constructor.
---@return number
---@return number
---@return number
---@return number
function CS.Engine.Rect:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.Rect
---@return boolean
function CS.Engine.Rect:Equals(other) end

--- The part that both share, which has no area where they do not overlap.
---@param other CS.Engine.Rect
---@return CS.Engine.Rect
function CS.Engine.Rect:Intersect(other) end

--- Whether the two share some area; touching edges do not count.
---@param other CS.Engine.Rect
---@return boolean
function CS.Engine.Rect:Overlaps(other) end

--- The smallest rectangle that holds both.
---@param other CS.Engine.Rect
---@return CS.Engine.Rect
function CS.Engine.Rect:Union(other) end

--- The rectangle from its bottom-left to its top-right corner.
---@param min CS.Engine.Vector2
---@param max CS.Engine.Vector2
---@return CS.Engine.Rect
function CS.Engine.Rect.FromCorners(min, max) end
