---@meta
-- Generated from the bindings; do not edit.

--- What an icon's mask is stretched over.
---@enum CS.Common.IconAtlas.eMaskRegionType
CS.Common.IconAtlas.eMaskRegionType = {
  --- The icon's own rectangle.
  IconRegion = 0,
  --- The whole rectangle that the icon is drawn in.
  DrawRegion = 1,
}
