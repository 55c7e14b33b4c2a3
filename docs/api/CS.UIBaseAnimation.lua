---@meta
-- Generated from the bindings; do not edit.

--- Lets a template say what happens when its page opens and closes.
---@class CS.UIBaseAnimation: CS.Engine.Behaviour
--- Raised without arguments by `OnPageClosed`, when a page has closed.
---@field onClose CS.Engine.Signal
--- Raised without arguments by `OnPageOpend`, when a page has opened.
---@field onOpen CS.Engine.Signal
CS.UIBaseAnimation = {}

--- Raises `onClose`.
function CS.UIBaseAnimation:OnPageClosed() end

--- Raises `onOpen`.
function CS.UIBaseAnimation:OnPageOpend() end
