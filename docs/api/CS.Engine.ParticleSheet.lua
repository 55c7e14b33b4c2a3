---@meta
-- Generated from the bindings; do not edit.

--- A grid of pictures that a particle runs through as it ages, row by row from the top left.
---@class CS.Engine.ParticleSheet: CS.System.Object
--- The share of the texture that one picture takes.
---@field CellSize CS.Engine.Vector2 read-only
--- The number of frames across the texture, at least 1.
---@field Columns integer
--- How many times the pictures are run through in one life.
---@field Cycles number
--- Whether particles show one frame of the sheet rather than the whole texture.
---@field IsEnabled boolean
--- The number of frames down the texture, at least 1.
---@field Rows integer
---@overload fun(): CS.Engine.ParticleSheet
CS.Engine.ParticleSheet = {}

--- The part of the texture, in fractions, that shows at a share of a particle's life, row by row from the top left.
---@param progress number
---@return CS.Engine.Rect
function CS.Engine.ParticleSheet:CellAt(progress) end
