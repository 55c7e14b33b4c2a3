---@meta
-- Generated from the bindings; do not edit.

---@class CS.TMPLinkProcess: CS.Engine.Behaviour
---@field clickCallBack fun(arg1: string, arg2: string)
---@field uiCamPath string
CS.TMPLinkProcess = {}

---@param data CS.Engine.PointerEvent
function CS.TMPLinkProcess:OnPointerClick(data) end
