---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Text: CS.Engine.Label
CS.Engine.Text = {}
