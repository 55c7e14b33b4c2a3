---@meta
-- Generated from the bindings; do not edit.

--- Something that `AtlasChecker` calls once in every frame.
---@class CS.Common.IconAtlas.IOnUpdate: CS.System.Object
CS.Common.IconAtlas.IOnUpdate = {}

--- Called once in every frame.
function CS.Common.IconAtlas.IOnUpdate:OnUpdate() end
