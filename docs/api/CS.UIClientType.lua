---@meta
-- Generated from the bindings; do not edit.

---@enum CS.UIClientType
CS.UIClientType = {
  None = 0,
  Kr = 2,
  En = 3,
  Jp = 4,
  Tw = 5,
}
