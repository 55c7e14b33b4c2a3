---@meta
-- Generated from the bindings; do not edit.

---@class CS.VantorEngine.VantorButtonAnim2S: CS.Engine.Button
---@field respondAfterAnimation boolean
CS.VantorEngine.VantorButtonAnim2S = {}
