---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Behaviour: CS.Engine.Component
---@field IsActiveAndEnabled boolean read-only
---@field IsEnabled boolean
CS.Engine.Behaviour = {}

---@param steps userdata
---@return CS.Engine.Routine
function CS.Engine.Behaviour:StartRoutine(steps) end

function CS.Engine.Behaviour:StopAllRoutines() end
