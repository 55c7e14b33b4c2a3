---@meta
-- Generated from the bindings; do not edit.

--- The kind of update that a newer version demands.
---@enum CS.Versions.Comparison
CS.Versions.Comparison = {
  None = 0,
  UpdateNeeded = 1,
  MajorUpdate = 3,
  MinorUpdate = 5,
  RevisionUpdate = 7,
}
