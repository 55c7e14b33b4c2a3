---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Skeleton: CS.Engine.Character
---@field Asset CS.Engine.SkeletonAsset
CS.Engine.Skeleton = {}

---@param name string
---@return CS.Engine.Bone
function CS.Engine.Skeleton:FindBone(name) end
