---@meta
-- Generated from the bindings; do not edit.

--- Gives atlases, which are not components, their check in every frame.
---@class CS.Common.IconAtlas.AtlasChecker: CS.Engine.Behaviour
CS.Common.IconAtlas.AtlasChecker = {}

---@param obj? CS.Common.IconAtlas.IOnUpdate
function CS.Common.IconAtlas.AtlasChecker.Register(obj) end

---@param obj? CS.Common.IconAtlas.IOnUpdate
function CS.Common.IconAtlas.AtlasChecker.Unregister(obj) end
