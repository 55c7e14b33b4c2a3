---@meta
-- Generated from the bindings; do not edit.

--- The base of the switches that name their editions by `UIClientType`. Abstract: every object of it is of a derived
--- type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.ClientTypeListSwitch: CS.ClientTypeSwitch
--- The editions handed, as integers, to the script's list function; while it is empty, `clientType` goes to the
--- single-edition function instead. Read once, when it starts.
---@field ShowClientTypes Array<CS.UIClientType>
CS.ClientTypeListSwitch = {}
