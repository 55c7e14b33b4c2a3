---@meta
-- Generated from the bindings; do not edit.

--- Fades the graphics and switches the controls of its object and all descendants together.
---@class CS.Engine.CanvasGroup: CS.Engine.Widget
---@field Alpha number
--- When false, pointers pass through the group.
---@field BlocksRaycasts boolean
---@field IgnoresParentGroups boolean
---@field IsInteractable boolean
CS.Engine.CanvasGroup = {}
