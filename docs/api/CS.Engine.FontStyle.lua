---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.FontStyle
CS.Engine.FontStyle = {
  Normal = 0,
  Bold = 1,
  Italic = 2,
  BoldItalic = 3,
}
