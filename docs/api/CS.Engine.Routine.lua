---@meta
-- Generated from the bindings; do not edit.

--- A running step-per-frame routine. However it ends (by finishing, failing, being stopped or losing its owner), its
--- `finally` blocks run, innermost first.
---@class CS.Engine.Routine: CS.Engine.Operation
CS.Engine.Routine = {}

--- Ends the routine where it waits; it is done from then on and never resumes.
function CS.Engine.Routine:Stop() end
