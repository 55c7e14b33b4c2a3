---@meta
-- Generated from the bindings; do not edit.

--- Activates its object if it names any edition, and never deactivates it.
---@class CS.ShowGoByCSDefine: CS.Engine.Behaviour
---@field IsEnable boolean
---@field ShowClientTypes Array<CS.UIClientType>
CS.ShowGoByCSDefine = {}
