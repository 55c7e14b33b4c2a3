---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.CanvasGroup: CS.Engine.Widget
---@field Alpha number
---@field BlocksRaycasts boolean
---@field IgnoresParentGroups boolean
---@field IsInteractable boolean
CS.Engine.CanvasGroup = {}
