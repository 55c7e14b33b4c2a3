---@meta
-- Generated from the bindings; do not edit.

--- The kind of update that a newer version demands.
---@enum CS.Versions.Comparison
CS.Versions.Comparison = {
  --- The other version is not newer, by the first part in which they differ.
  None = 0,
  --- Kept for scripts; a comparison never gives it.
  UpdateNeeded = 1,
  --- The major number is higher; the launcher asks for a new package, as for a higher minor number.
  MajorUpdate = 3,
  --- The major numbers agree and the minor number is higher; a new package is needed.
  MinorUpdate = 5,
  --- Only the revision is higher; the launcher downloads the changed files.
  RevisionUpdate = 7,
}
