---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIForceUpdateTip: CS.Engine.Behaviour
---@field confirm CS.Engine.Label
---@field desc CS.Engine.Label
---@field exit CS.Engine.Label
---@field title CS.Engine.Label
CS.UIForceUpdateTip = {}

function CS.UIForceUpdateTip:Confirm() end

function CS.UIForceUpdateTip:Exit() end

function CS.UIForceUpdateTip:Init() end
