---@meta
-- Generated from the bindings; do not edit.

---@class CS.SpinePlayableDirectorCallback: CS.TimelineStopRelay
CS.SpinePlayableDirectorCallback = {}
