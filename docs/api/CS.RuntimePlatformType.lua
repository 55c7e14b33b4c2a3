---@meta
-- Generated from the bindings; do not edit.

--- The platforms that the version server tells apart.
---@enum CS.RuntimePlatformType
CS.RuntimePlatformType = {
  Current = 0,
  Win = 1,
  OSX = 2,
  Android = 3,
  iOS = 4,
  WP = 5,
}
