---@meta
-- Generated from the bindings; do not edit.

--- Gives the mesh renderer of its object a quad that covers a rectangle of the interface.
---@class CS.CustomQuadMesh: CS.Engine.Behaviour
--- The rectangle whose four corners the quad covers, followed in every frame.
---@field wposCom CS.GetUguiRectWPos?
CS.CustomQuadMesh = {}
