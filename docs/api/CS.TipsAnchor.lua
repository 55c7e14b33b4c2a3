---@meta
-- Generated from the bindings; do not edit.

---@class CS.TipsAnchor: CS.Engine.Behaviour
---@field transAnchorTo CS.Engine.RectTransform
---@field transFullScreen CS.Engine.RectTransform
---@field transTips CS.Engine.RectTransform
CS.TipsAnchor = {}

---@param side CS.AnchorSide
---@param target? CS.Engine.RectTransform
function CS.TipsAnchor:AnchorTo(side, target) end

---@param sides CS.AnchorSide[]
---@param target? CS.Engine.RectTransform
function CS.TipsAnchor:AnchorTo(sides, target) end

function CS.TipsAnchor:CloseTipsAnchor() end

function CS.TipsAnchor:InitRect() end

---@param h number
function CS.TipsAnchor:SetHeightAddition(h) end

---@param transTips CS.Engine.RectTransform
---@param area CS.Engine.Rect
---@param transFullScreen CS.Engine.Transform
---@param checkSide CS.AnchorSide
---@return boolean
function CS.TipsAnchor.SetUIArea(transTips, area, transFullScreen, checkSide) end
