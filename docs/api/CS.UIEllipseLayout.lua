---@meta
-- Generated from the bindings; do not edit.

--- Spreads its active children along an ellipse, a fixed angle apart.
---@class CS.UIEllipseLayout: CS.Engine.Behaviour
---@field align CS.UIEllipseLayout.AlignType
--- Degrees between neighbours.
---@field delta number
---@field h number
---@field layoutDir CS.UIEllipseLayout.LayoutDirection
--- Degrees added to the start point.
---@field offset integer
---@field scale number
---@field startpoint CS.UIEllipseLayout.StartPoint
---@field w number
CS.UIEllipseLayout = {}

function CS.UIEllipseLayout:ReLayout() end
