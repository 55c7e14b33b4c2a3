---@meta
-- Generated from the bindings; do not edit.

--- Spreads its active children along an ellipse, a fixed angle apart.
---@class CS.UIEllipseLayout: CS.Engine.Behaviour
--- Which part of the row of children lies at the start point.
---@field align CS.UIEllipseLayout.AlignType
--- Degrees between neighbours.
---@field delta number
--- The height of the ellipse, before `scale`.
---@field h number
--- The way in which the children follow each other.
---@field layoutDir CS.UIEllipseLayout.LayoutDirection
--- Degrees added to the start point.
---@field offset integer
--- The factor by which the ellipse is scaled.
---@field scale number
--- The end of an axis at which the row is placed.
---@field startpoint CS.UIEllipseLayout.StartPoint
--- The width of the ellipse, before `scale`.
---@field w number
CS.UIEllipseLayout = {}

--- Places the active children again.
function CS.UIEllipseLayout:ReLayout() end
