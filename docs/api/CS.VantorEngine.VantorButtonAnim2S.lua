---@meta
-- Generated from the bindings; do not edit.

--- A button drawn by an animator, whose click waits until the press animation has played out.
---@class CS.VantorEngine.VantorButtonAnim2S: CS.Engine.Button
--- Whether a click raises `OnClick` only once the animator is back in its "Normal" state, rather than at once; true at
--- start.
---@field respondAfterAnimation boolean
CS.VantorEngine.VantorButtonAnim2S = {}
