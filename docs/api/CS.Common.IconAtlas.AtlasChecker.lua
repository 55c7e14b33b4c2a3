---@meta
-- Generated from the bindings; do not edit.

--- Gives atlases, which are not components, their check in every frame.
---@class CS.Common.IconAtlas.AtlasChecker: CS.Engine.Behaviour
CS.Common.IconAtlas.AtlasChecker = {}

--- Calls the object's `OnUpdate` in every frame from now on; nil is ignored.
---@param obj? CS.Common.IconAtlas.IOnUpdate
function CS.Common.IconAtlas.AtlasChecker.Register(obj) end

--- Stops calling the object, even in the middle of a pass; one that is not registered is ignored.
---@param obj? CS.Common.IconAtlas.IOnUpdate
function CS.Common.IconAtlas.AtlasChecker.Unregister(obj) end
