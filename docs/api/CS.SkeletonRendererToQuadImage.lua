---@meta
-- Generated from the bindings; do not edit.

--- Shows the skeleton of its object, whole or in separated parts, as a flat picture on a quad.
---@class CS.SkeletonRendererToQuadImage: CS.QuadImage
CS.SkeletonRendererToQuadImage = {}
