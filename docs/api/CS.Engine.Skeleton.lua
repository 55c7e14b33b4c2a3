---@meta
-- Generated from the bindings; do not edit.

--- A posed and animated `SkeletonAsset`, for a renderer or graphic beside it to draw.
---@class CS.Engine.Skeleton: CS.Engine.Character
--- Another asset starts at rest, with new bones and no animation.
---@field Asset CS.Engine.SkeletonAsset?
CS.Engine.Skeleton = {}

--- The bone of that name, or nil.
---@param name string
---@return CS.Engine.Bone?
function CS.Engine.Skeleton:FindBone(name) end
