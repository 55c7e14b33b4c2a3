---@meta
-- Generated from the bindings; do not edit.

--- Makes matrices from a space that looks along +z to the clip cube, which spans -1 to 1 on every axis.
---@class CS.Engine.Projection: CS.System.Object
CS.Engine.Projection = {}

--- A projection that shows the area, in view units, without perspective, between the near and far planes.
---@param area CS.Engine.Rect
---@param near? number
---@param far? number
---@return CS.Engine.Matrix4x4
function CS.Engine.Projection.Orthographic(area, near, far) end

--- A projection with perspective, for a vertical field of view in degrees and the width divided by the height.
---@param fieldOfView number
---@param aspect number
---@param near number
---@param far number
---@return CS.Engine.Matrix4x4
function CS.Engine.Projection.Perspective(fieldOfView, aspect, near, far) end
