---@meta
-- Generated from the bindings; do not edit.

--- Fades the graphics and switches the controls of its object and all descendants together.
---@class CS.Engine.CanvasGroup: CS.Engine.Widget
--- The opacity of everything below, from 0 to 1, multiplied with that of groups above.
---@field Alpha number
--- When false, pointers pass through the group.
---@field BlocksRaycasts boolean
--- Whether the groups above have no say in what is below.
---@field IgnoresParentGroups boolean
--- Whether the controls below can be used.
---@field IsInteractable boolean
CS.Engine.CanvasGroup = {}
