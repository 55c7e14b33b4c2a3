---@meta
-- Generated from the bindings; do not edit.

--- The interface sounds, each named like its event.
---@enum CS.UIPlaySound.UISoundMode
CS.UIPlaySound.UISoundMode = {
  confirm = 0,
  cancel = 1,
  click_1 = 2,
  click_2 = 3,
  tab_1 = 4,
  tab_2 = 5,
  Custom = 6,
  close = -1,
}
