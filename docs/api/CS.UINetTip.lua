---@meta
-- Generated from the bindings; do not edit.

--- Reports a network problem; confirming it tries again.
---@class CS.UINetTip: CS.Engine.Behaviour
--- The caption of the confirming button.
---@field confirm CS.Engine.Label?
--- The text of the dialog.
---@field desc CS.Engine.Label?
--- The heading of the dialog.
---@field title CS.Engine.Label?
CS.UINetTip = {}

--- Hides the dialog and lets the launcher go on.
function CS.UINetTip:Confirm() end

--- Shows the dialog's message, a launcher text by its key, with the confirm button.
---@param tip string
function CS.UINetTip:Init(tip) end
