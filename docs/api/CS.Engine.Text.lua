---@meta
-- Generated from the bindings; do not edit.

--- The plain label: it reads the tags for looks, but has neither sprites nor named styles.
---@class CS.Engine.Text: CS.Engine.Label
CS.Engine.Text = {}
