---@meta
-- Generated from the bindings; do not edit.

--- Gives the button of its object a number, under which the binder hands it to the scripts.
---@class CS.ButtonBindID: CS.Engine.Behaviour
--- The number in the binder's key `__ButtonBindID_<id>` for the button beside it.
---@field id integer
CS.ButtonBindID = {}
