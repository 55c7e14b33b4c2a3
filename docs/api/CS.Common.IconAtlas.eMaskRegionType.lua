---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Common.IconAtlas.eMaskRegionType
CS.Common.IconAtlas.eMaskRegionType = {
  IconRegion = 0,
  DrawRegion = 1,
}
