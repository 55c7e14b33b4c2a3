---@meta
-- Generated from the bindings; do not edit.

--- A component that plays something, and is moved on between updates and late updates. Abstract: every object of it is
--- of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.MotionPlayer: CS.Engine.Behaviour
--- How fast it plays; at 0 it holds its pose.
---@field Speed number
--- Whether it plays in real time, whatever the time scale; false at start.
---@field UsesUnscaledTime boolean
CS.Engine.MotionPlayer = {}
