---@meta
-- Generated from the bindings; do not edit.

--- Puts children one after another. When room is short they shrink from their preferred towards their least size; spare
--- room goes to the flexible ones. Abstract: every object of it is of a derived type, so it is never constructed, and
--- `AddComponent` refuses it.
---@class CS.Engine.LineLayout: CS.Engine.LayoutGroup
--- Whether children get the width that they ask for, instead of keeping the one that they have.
---@field ControlsHeight boolean
--- Whether children get the width that they ask for, instead of keeping the one that they have.
---@field ControlsWidth boolean
--- Whether every child counts as flexible, so that together they fill the group.
---@field ExpandsHeight boolean
--- Whether every child counts as flexible, so that together they fill the group.
---@field ExpandsWidth boolean
--- The room between two children.
---@field Spacing number
CS.Engine.LineLayout = {}
