---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Layout: CS.System.Object
CS.Engine.Layout = {}

---@param changed CS.Engine.RectTransform
function CS.Engine.Layout.MarkDirty(changed) end

---@param target CS.Engine.RectTransform
---@param axis CS.Engine.Axis
---@return userdata
function CS.Engine.Layout.Measure(target, axis) end

---@param target CS.Engine.RectTransform
---@return CS.Engine.Vector2
function CS.Engine.Layout.PreferredSize(target) end

function CS.Engine.Layout.RebuildAll() end

---@param top CS.Engine.RectTransform
function CS.Engine.Layout.RebuildNow(top) end
