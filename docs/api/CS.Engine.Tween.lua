---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Tween: CS.System.Object
---@field Duration number read-only
---@field IsActive boolean read-only
---@field IsPaused boolean
---@field Target any read-only
CS.Engine.Tween = {}

function CS.Engine.Tween:Complete() end

function CS.Engine.Tween:Kill() end

---@param callback? fun()
---@return CS.Engine.Tween
function CS.Engine.Tween:WhenDone(callback) end

---@param seconds number
---@return CS.Engine.Tween
function CS.Engine.Tween:WithDelay(seconds) end

---@param shape CS.Engine.Ease
---@return CS.Engine.Tween
function CS.Engine.Tween:WithEase(shape) end

---@return CS.Engine.Tween
function CS.Engine.Tween:WithUnscaledTime() end
