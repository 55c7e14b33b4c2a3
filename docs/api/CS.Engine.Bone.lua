---@meta
-- Generated from the bindings; do not edit.

--- A bone of one skeleton. What code sets stays, unless an animation drives the same number.
---@class CS.Engine.Bone: CS.System.Object
--- False once the skeleton was given another asset, after which the bone must not be used.
---@field IsValid boolean read-only
--- Its name in the skeleton asset.
---@field Name string read-only
--- In pixels, within the parent bone.
---@field Position CS.Engine.Vector2
--- In degrees, within the parent bone.
---@field Rotation number
--- The bone's scale along its own axes; it stays as set until an animation with keys for it plays.
---@field Scale CS.Engine.Vector2
--- In pixels from the skeleton's origin.
---@field WorldPosition CS.Engine.Vector2 read-only
CS.Engine.Bone = {}

--- The `Rotation` that would point the bone at an angle of the skeleton's space.
---@param degrees number
---@return number
function CS.Engine.Bone:WorldToLocalRotation(degrees) end
