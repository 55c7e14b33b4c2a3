---@meta
-- Generated from the bindings; do not edit.

---@class CS.ButtonBindID: CS.Engine.Behaviour
---@field id integer
CS.ButtonBindID = {}
