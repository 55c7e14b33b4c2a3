---@meta
-- Generated from the bindings; do not edit.

--- A button drawn by an animator, whose click waits until the press animation has played out.
---@class CS.VantorEngine.VantorButtonAnim2S: CS.Engine.Button
---@field respondAfterAnimation boolean
CS.VantorEngine.VantorButtonAnim2S = {}
