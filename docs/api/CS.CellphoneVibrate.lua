---@meta
-- Generated from the bindings; do not edit.

---@class CS.CellphoneVibrate: CS.Engine.Behaviour
---@field countTime number
---@field distance number
---@field isStart boolean
---@field lua CS.LuaBridgeBehaviour
---@field maxCount integer
CS.CellphoneVibrate = {}
