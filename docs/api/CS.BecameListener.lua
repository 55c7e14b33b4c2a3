---@meta
-- Generated from the bindings; do not edit.

--- Tells scripts when the object's renderer comes into the view of any camera, or leaves all.
---@class CS.BecameListener: CS.Engine.Behaviour
--- Called when the object's renderers go out of every camera's sight.
---@field OnBecameInvisibleListener fun()?
--- Called when a renderer of the object comes into a camera's sight.
---@field OnBecameVisibleListener fun()?
CS.BecameListener = {}
