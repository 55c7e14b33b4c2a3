---@meta
-- Generated from the bindings; do not edit.

--- Keeps a tooltip beside a target and on the screen.
---@class CS.TipsAnchor: CS.Engine.Behaviour
--- The target that the tooltip stays beside.
---@field transAnchorTo CS.Engine.RectTransform?
--- Covers the screen with its origin in the middle; everything is measured in its space.
---@field transFullScreen CS.Engine.RectTransform?
--- The tooltip that is placed.
---@field transTips CS.Engine.RectTransform?
CS.TipsAnchor = {}

--- Places the tooltip on one side of a target, from the next frame on, and keeps it there.
---@param side CS.AnchorSide
---@param target? CS.Engine.RectTransform
function CS.TipsAnchor:AnchorTo(side, target) end

--- Takes the first of the sides on which the tooltip fits, or else the last.
---@param sides Array<CS.AnchorSide>|CS.AnchorSide[]
---@param target? CS.Engine.RectTransform
function CS.TipsAnchor:AnchorTo(sides, target) end

--- Stops placing the tooltip and forgets its target.
function CS.TipsAnchor:CloseTipsAnchor() end

--- Measures the area that tooltips must stay in.
function CS.TipsAnchor:InitRect() end

--- Keeps pixels free at the top and the bottom, from the next `InitRect` on.
---@param h number
function CS.TipsAnchor:SetHeightAddition(h) end

--- Pushes a tooltip into an area, unless that would push it back over its target.
---@param transTips CS.Engine.RectTransform
---@param area CS.Engine.Rect
---@param transFullScreen CS.Engine.Transform
---@param checkSide CS.AnchorSide
---@return boolean
function CS.TipsAnchor.SetUIArea(transTips, area, transFullScreen, checkSide) end
