---@meta
-- Generated from the bindings; do not edit.

--- Calls `TimeLineStop` on its object's bridge when a timeline below it stops. Abstract: every object of it is of a
--- derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.TimelineStopRelay: CS.Engine.Behaviour
CS.TimelineStopRelay = {}
