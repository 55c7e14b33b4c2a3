---@meta
-- Generated from the bindings; do not edit.

---@class CS.VantorEngine.VantorButton: CS.Engine.Button
CS.VantorEngine.VantorButton = {}

---@param listener? fun(arg1: CS.VantorEngine.VantorButton, arg2: string)
function CS.VantorEngine.VantorButton:SetPointerEventListener(listener) end
