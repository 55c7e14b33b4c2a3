---@meta
-- Generated from the bindings; do not edit.

---@class CS.UIDownLoadTip: CS.Engine.Behaviour
---@field confirm CS.Engine.Label
---@field desc CS.Engine.Label
---@field exit CS.Engine.Label
---@field isShowTipsOnWifi boolean
---@field title CS.Engine.Label
CS.UIDownLoadTip = {}

function CS.UIDownLoadTip:Confirm() end

function CS.UIDownLoadTip:Exit() end

---@param size integer
function CS.UIDownLoadTip:Init(size) end
