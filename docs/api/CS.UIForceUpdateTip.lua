---@meta
-- Generated from the bindings; do not edit.

--- Says that this build is too old, and leads to the store. It never closes.
---@class CS.UIForceUpdateTip: CS.Engine.Behaviour
--- The caption of the confirming button.
---@field confirm CS.Engine.Label
---@field desc CS.Engine.Label
--- The caption of the quitting button.
---@field exit CS.Engine.Label
---@field title CS.Engine.Label
CS.UIForceUpdateTip = {}

function CS.UIForceUpdateTip:Confirm() end

function CS.UIForceUpdateTip:Exit() end

function CS.UIForceUpdateTip:Init() end
