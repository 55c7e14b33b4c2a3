---@meta
-- Generated from the bindings; do not edit.

---@class CS.CustomQuadMesh: CS.Engine.Behaviour
---@field wposCom CS.GetUguiRectWPos
CS.CustomQuadMesh = {}
