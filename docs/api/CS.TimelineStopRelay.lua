---@meta
-- Generated from the bindings; do not edit.

--- Calls `TimeLineStop` on its object's bridge when a timeline below it stops.
---@class CS.TimelineStopRelay: CS.Engine.Behaviour
CS.TimelineStopRelay = {}
