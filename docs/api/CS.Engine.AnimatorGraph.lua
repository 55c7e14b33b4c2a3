---@meta
-- Generated from the bindings; do not edit.

--- An asset that holds the states of an `Animator` and the ways between them.
---@class CS.Engine.AnimatorGraph: CS.Engine.EngineObject
--- Transitions that lead out of every state but their own destination, and are tried first.
---@field FromAnyState List<userdata>
--- The parameters that transitions test, with their starting values.
---@field Parameters List<userdata>
--- The states; an animator starts in the first.
---@field States List<userdata>
---@overload fun(): CS.Engine.AnimatorGraph
CS.Engine.AnimatorGraph = {}
