---@meta
-- Generated from the bindings; do not edit.

--- Says that this build is too old, and leads to the store. It never closes.
---@class CS.UIForceUpdateTip: CS.Engine.Behaviour
--- The caption of the confirming button.
---@field confirm CS.Engine.Label?
--- The text of the dialog.
---@field desc CS.Engine.Label?
--- The caption of the quitting button.
---@field exit CS.Engine.Label?
--- The heading of the dialog.
---@field title CS.Engine.Label?
CS.UIForceUpdateTip = {}

--- Opens the store page of `appUrl`.
function CS.UIForceUpdateTip:Confirm() end

--- Quits the application.
function CS.UIForceUpdateTip:Exit() end

--- Fills the dialog with the launcher's text for a build that is too old.
function CS.UIForceUpdateTip:Init() end
