---@meta
-- Generated from the bindings; do not edit.

--- Plays the states of a graph and follows its transitions. Members that the current state does not drive go back to
--- what they were, and an animator that was disabled starts again from its first state.
---@class CS.Engine.Animator: CS.Engine.MotionPlayer
--- The name of the state, which during a fade is the one being entered; empty without a graph.
---@field CurrentState string read-only
--- The states and their ways; setting it starts again from the first state with the parameters' defaults.
---@field Graph CS.Engine.AnimatorGraph?
--- How many times the state's clip has played. It goes on past 1 whether or not the clip loops.
---@field NormalizedTime number read-only
CS.Engine.Animator = {}

--- Enters a state and blends over to it.
---@param name string
---@param seconds number
function CS.Engine.Animator:FadeTo(name, seconds) end

--- Whether a flag or trigger parameter is set.
---@param name string
---@return boolean
function CS.Engine.Animator:GetFlag(name) end

--- The value of a parameter, or 0 for an unknown one.
---@param name string
---@return number
function CS.Engine.Animator:GetNumber(name) end

--- Whether the graph has a parameter of that name.
---@param name? string
---@return boolean
function CS.Engine.Animator:HasParameter(name) end

--- Whether the graph has a state of that name.
---@param name? string
---@return boolean
function CS.Engine.Animator:HasState(name) end

--- Enters a state, also the current one, and shows its pose at once; warns of an unknown one.
---@param name string
---@param normalizedTime? number
function CS.Engine.Animator:Play(name, normalizedTime) end

--- Enters a state, also the current one, and shows its pose at once; warns of an unknown one.
---@param stateId integer
---@param normalizedTime? number
function CS.Engine.Animator:Play(stateId, normalizedTime) end

--- Looks for the clips' targets again, after objects were added or replaced.
function CS.Engine.Animator:Rebind() end

--- Sets or clears a flag or a trigger.
---@param name string
---@param value? boolean
function CS.Engine.Animator:SetFlag(name, value) end

--- Sets a parameter; an unknown one is warned of.
---@param name string
---@param value number
function CS.Engine.Animator:SetNumber(name, value) end

--- A number that stands for a state's name, the same in every run.
---@param name string
---@return integer
function CS.Engine.Animator.StateId(name) end
