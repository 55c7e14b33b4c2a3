---@meta
-- Generated from the bindings; do not edit.

---@class CS.TimelineStopRelay: CS.Engine.Behaviour
CS.TimelineStopRelay = {}
