---@meta
-- Generated from the bindings; do not edit.

--- One running change of a value, made by `Tweens`. It is linear and on scaled time unless told otherwise, and ends
--- quietly when its target is destroyed.
---@class CS.Engine.Tween: CS.System.Object
--- The seconds that the change takes, after its delay.
---@field Duration number read-only
--- False once the tween has completed or was killed.
---@field IsActive boolean read-only
--- Whether the tween is held where it is.
---@field IsPaused boolean
--- What `Kill` finds the tween by.
---@field Target any read-only
CS.Engine.Tween = {}

--- Ends the tween at its end value, and calls the completion callbacks.
function CS.Engine.Tween:Complete() end

--- Ends the tween where it is.
function CS.Engine.Tween:Kill() end

--- Adds a callback for when the end value has been set. A killed tween never calls it.
---@param callback? fun()
---@return CS.Engine.Tween
function CS.Engine.Tween:WhenDone(callback) end

--- Leaves the value alone for a while before the change begins.
---@param seconds number
---@return CS.Engine.Tween
function CS.Engine.Tween:WithDelay(seconds) end

--- Spreads the change over its time in that way, and returns the tween.
---@param shape CS.Engine.Ease
---@return CS.Engine.Tween
function CS.Engine.Tween:WithEase(shape) end

--- Runs the tween in real time, whatever the time scale, and returns the tween.
---@return CS.Engine.Tween
function CS.Engine.Tween:WithUnscaledTime() end
