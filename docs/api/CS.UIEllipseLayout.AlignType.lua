---@meta
-- Generated from the bindings; do not edit.

---@enum CS.UIEllipseLayout.AlignType
CS.UIEllipseLayout.AlignType = {
  First = 0,
  Center = 1,
  End = 2,
}
