---@meta
-- Generated from the bindings; do not edit.

--- The base of components that ask the scripts whether this edition shows something. Abstract: every object of it is of
--- a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.ClientTypeSwitch: CS.Engine.Behaviour
--- Asks at every enabling too. Before the first frame, a graphic or a copied list is still nil.
---@field IsEnable boolean
--- The edition handed to the script's single-edition function while no list is given; 1 at start.
---@field clientType integer
CS.ClientTypeSwitch = {}
