---@meta
-- Generated from the bindings; do not edit.

--- Keeps the world positions of its rectangle's corners up to date.
---@class CS.GetUguiRectWPos: CS.Engine.Behaviour
--- Bottom left, top left, top right and bottom right.
---@field vectices Array<CS.Engine.Vector3> read-only
CS.GetUguiRectWPos = {}
