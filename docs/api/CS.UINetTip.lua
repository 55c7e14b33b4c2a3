---@meta
-- Generated from the bindings; do not edit.

---@class CS.UINetTip: CS.Engine.Behaviour
---@field confirm CS.Engine.Label
---@field desc CS.Engine.Label
---@field title CS.Engine.Label
CS.UINetTip = {}

function CS.UINetTip:Confirm() end

---@param tip string
function CS.UINetTip:Init(tip) end
