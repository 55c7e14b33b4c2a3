---@meta
-- Generated from the bindings; do not edit.

--- Reports characters that a label's font lacks.
---@class CS.TMPLackCharListener: CS.Engine.Behaviour
CS.TMPLackCharListener = {}

--- The path of an object from the screen or list item that it belongs to, or else from the top.
---@param t CS.Engine.Transform
---@return string
function CS.TMPLackCharListener.GetSubNodeName(t) end

--- Logs as an error the characters that a rich label's fonts lack, with the label's path and font, after calling the
--- script's `CSGetLogTrace`. Anything but a label and a list of codes is an error.
---@param mis Array<any>|any[]
function CS.TMPLackCharListener.TriggerLack(mis) end
