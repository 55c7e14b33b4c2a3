---@meta
-- Generated from the bindings; do not edit.

--- A component that can be switched on and off, takes part in the frame and runs routines. A per-frame moment that a
--- type does not override costs it nothing. Abstract: every object of it is of a derived type, so it is never
--- constructed, and `AddComponent` refuses it.
---@class CS.Engine.Behaviour: CS.Engine.Component
--- True from just before `Enabled` until just before `Disabled`.
---@field IsActiveAndEnabled boolean read-only
--- Whether the component takes part in updates while its object is active.
---@field IsEnabled boolean
CS.Engine.Behaviour = {}

--- Runs `steps` up to their first wait and goes on with them in later frames. The routine ends when this component is
--- destroyed or its object deactivated, but not when it is disabled.
---@param steps userdata
---@return CS.Engine.Routine
function CS.Engine.Behaviour:StartRoutine(steps) end

--- Stops every routine that this component started.
function CS.Engine.Behaviour:StopAllRoutines() end
