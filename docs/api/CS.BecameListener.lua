---@meta
-- Generated from the bindings; do not edit.

--- Tells scripts when the object's renderer comes into the view of any camera, or leaves all.
---@class CS.BecameListener: CS.Engine.Behaviour
---@field OnBecameInvisibleListener fun()?
---@field OnBecameVisibleListener fun()?
CS.BecameListener = {}
