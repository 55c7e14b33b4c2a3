---@meta
-- Generated from the bindings; do not edit.

--- Calls `TimeLineStop(player)` on its object's bridge when a timeline below it stops.
---@class CS.SpinePlayableDirectorCallback: CS.TimelineStopRelay
CS.SpinePlayableDirectorCallback = {}
