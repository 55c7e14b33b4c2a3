---@meta
-- Generated from the bindings; do not edit.

--- An asset that changes members of an object and its descendants over time, and raises events.
---@class CS.Engine.AnimationClip: CS.Engine.EngineObject
--- In order of time. They reach the components that are an `IMessageReceiver`.
---@field Events List<CS.Engine.ClipEvent>
--- The length in seconds; unless it is set, the time of the last key or event.
---@field Length number
--- Whether it starts again at its end.
---@field Loop boolean
--- The tracks, each of which drives one member of one object.
---@field Tracks List<CS.Engine.MemberTrack>
---@overload fun(): CS.Engine.AnimationClip
CS.Engine.AnimationClip = {}
