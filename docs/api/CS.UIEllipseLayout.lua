---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIEllipseLayout: CS.Engine.Behaviour
---@field align CS.UIEllipseLayout.AlignType
---@field delta number
---@field h number
---@field layoutDir CS.UIEllipseLayout.LayoutDirection
---@field offset integer
---@field scale number
---@field startpoint CS.UIEllipseLayout.StartPoint
---@field w number
CS.UIEllipseLayout = {}

function CS.UIEllipseLayout:ReLayout() end
