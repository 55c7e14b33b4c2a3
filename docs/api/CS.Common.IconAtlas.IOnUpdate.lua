---@meta
-- Generated from the bindings; do not edit.

---@class CS.Common.IconAtlas.IOnUpdate: CS.System.Object
CS.Common.IconAtlas.IOnUpdate = {}

function CS.Common.IconAtlas.IOnUpdate:OnUpdate() end
