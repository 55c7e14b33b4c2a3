---@meta
-- Generated from the bindings; do not edit.

---@class CS.SkeletonRendererToQuadImage: CS.QuadImage
CS.SkeletonRendererToQuadImage = {}
