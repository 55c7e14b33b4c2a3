---@meta
-- Generated from the bindings; do not edit.

--- The weight and slant of text.
---@enum CS.Engine.FontStyle
CS.Engine.FontStyle = {
  Normal = 0,
  Bold = 1,
  Italic = 2,
  BoldItalic = 3,
}
