---@meta
-- Generated from the bindings; do not edit.

--- Reports the id and the text of a link that is clicked in its object's label.
---@class CS.TMPLinkProcess: CS.Engine.Behaviour
--- Called with the id and the text of a link of the rich label beside it, when one is clicked.
---@field clickCallBack fun(arg1: string, arg2: string)?
--- The path of the camera that the label is seen through, looked up once when it is made.
---@field uiCamPath string
CS.TMPLinkProcess = {}

--- Called when a press ends over the object where it began.
---@param data CS.Engine.PointerEvent
function CS.TMPLinkProcess:OnPointerClick(data) end
