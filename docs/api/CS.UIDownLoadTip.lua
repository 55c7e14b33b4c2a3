---@meta
-- Generated from the bindings; do not edit.

--- Asks whether to download what the game needs before it starts.
---@class CS.UIDownLoadTip: CS.Engine.Behaviour
--- The caption of the confirming button.
---@field confirm CS.Engine.Label
---@field desc CS.Engine.Label
--- The caption of the quitting button.
---@field exit CS.Engine.Label
--- Whether to ask on a local network too.
---@field isShowTipsOnWifi boolean
---@field title CS.Engine.Label
CS.UIDownLoadTip = {}

function CS.UIDownLoadTip:Confirm() end

function CS.UIDownLoadTip:Exit() end

---@param size integer
function CS.UIDownLoadTip:Init(size) end
