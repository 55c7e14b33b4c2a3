---@meta
-- Generated from the bindings; do not edit.

--- A button that looks pressed only while the pointer is inside, and reports raw pointer events.
---@class CS.VantorEngine.VantorButton: CS.Engine.Button
CS.VantorEngine.VantorButton = {}

--- The listener gets the button and the name of the handler, such as "OnPointerDown".
---@param listener? fun(arg1: CS.VantorEngine.VantorButton, arg2: string)
function CS.VantorEngine.VantorButton:SetPointerEventListener(listener) end
