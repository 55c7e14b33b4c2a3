---@meta
-- Generated from the bindings; do not edit.

---@class CS.ShowGoByCSDefine: CS.Engine.Behaviour
---@field IsEnable boolean
---@field ShowClientTypes CS.UIClientType[]
CS.ShowGoByCSDefine = {}
