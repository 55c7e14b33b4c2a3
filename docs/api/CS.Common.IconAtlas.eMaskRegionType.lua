---@meta
-- Generated from the bindings; do not edit.

--- What an icon's mask is stretched over.
---@enum CS.Common.IconAtlas.eMaskRegionType
CS.Common.IconAtlas.eMaskRegionType = {
  IconRegion = 0,
  DrawRegion = 1,
}
