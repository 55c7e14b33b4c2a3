---@meta
-- Generated from the bindings; do not edit.

--- Lets a template say what happens when its page opens and closes.
---@class CS.UIBaseAnimation: CS.Engine.Behaviour
---@field onClose CS.Engine.Signal
---@field onOpen CS.Engine.Signal
CS.UIBaseAnimation = {}

function CS.UIBaseAnimation:OnPageClosed() end

function CS.UIBaseAnimation:OnPageOpend() end
