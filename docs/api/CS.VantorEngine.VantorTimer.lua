---@meta
-- Generated from the bindings; do not edit.

--- Timers that are known by name and pass that name to their callback. Registering a name that a timer of the same kind
--- already has keeps that timer, and cancels its removal.
---@class CS.VantorEngine.VantorTimer: CS.Engine.Behaviour
--- The service, made under "Boot" when there is none yet.
---@field Instance CS.VantorEngine.VantorTimer static read-only
CS.VantorEngine.VantorTimer = {}

--- Tears the service down and destroys its object; the next `Instance` makes a new one.
function CS.VantorEngine.VantorTimer:DestroySelf() end

--- The service's tear-down, which only `DestroySelf` calls.
function CS.VantorEngine.VantorTimer:Dispose() end

--- Fires once, on scaled time.
---@param name string
---@param timeLength number
---@param callback? fun(obj: string)
function CS.VantorEngine.VantorTimer:RegisteTimeCallBack(name, timeLength, callback) end

--- Repeats on real time.
---@param name string
---@param timeInterval number
---@param callBack? fun(obj: string)
function CS.VantorEngine.VantorTimer:RegisteTimeCallBackWithOutTimeScale(name, timeInterval, callBack) end

--- Repeats on scaled time.
---@param name string
---@param timeInterval number
---@param callBack? fun(obj: string)
function CS.VantorEngine.VantorTimer:RegisteTimeCallBackWithTimeScale(name, timeInterval, callBack) end

--- Does nothing itself: `X.Instance:Startup()` makes the service at a chosen moment.
function CS.VantorEngine.VantorTimer:Startup() end

--- Removes the timers of every kind that have this name, before the next pass.
---@param name string
function CS.VantorEngine.VantorTimer:UnRegisteTimeCallBack(name) end
