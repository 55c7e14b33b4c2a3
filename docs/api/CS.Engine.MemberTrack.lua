---@meta
-- Generated from the bindings; do not edit.

--- The keys of one member in an `AnimationClip`.
---@class CS.Engine.MemberTrack: CS.Engine.Curve
--- The name of the component's type or of a base type; empty for the transform and "IsActive".
---@field Component string
--- For a whole colour: what the value of the keys, or else the time, is looked up in.
---@field Gradient CS.Engine.Gradient?
--- A number, a flag (set from 0.5 up) or a channel such as "Color.A". A whole vector gets the value in every channel.
---@field Member string
--- The path from the animated object down to the one meant; empty for itself.
---@field Path string
---@overload fun(): CS.Engine.MemberTrack
CS.Engine.MemberTrack = {}
