---@meta
-- Generated from the bindings; do not edit.

--- Asks whether to download what the game needs before it starts.
---@class CS.UIDownLoadTip: CS.Engine.Behaviour
--- The caption of the confirming button.
---@field confirm CS.Engine.Label?
--- The text of the dialog.
---@field desc CS.Engine.Label?
--- The caption of the quitting button.
---@field exit CS.Engine.Label?
--- Whether to ask on a local network too.
---@field isShowTipsOnWifi boolean
--- The heading of the dialog.
---@field title CS.Engine.Label?
CS.UIDownLoadTip = {}

--- Lets the download begin, and closes the dialog.
function CS.UIDownLoadTip:Confirm() end

--- Quits the application.
function CS.UIDownLoadTip:Exit() end

--- Fills the dialog with the size of the download, in megabytes.
---@param size integer
function CS.UIDownLoadTip:Init(size) end
