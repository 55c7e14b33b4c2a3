---@meta
-- Generated from the bindings; do not edit.

--- The frame scheduler for per-frame functions, timed callbacks and float tweens, which the launcher drives. A function
--- that fails is logged, and the pass goes on.
---@class CS.Tick: CS.System.Object
--- The real time between the last two updates, whatever the time scale.
---@field DeltaTimeSinceStartUp number static read-only
--- The length of one fixed step, in seconds.
---@field FixDeltaTime number static read-only
--- The real time between the last two updates while `UseRealtimeSinceStartup` is set, otherwise the frame's scaled
--- step.
---@field RealDeltaTime number static read-only
--- The time of the last update in seconds: real time while `UseRealtimeSinceStartup` is set, otherwise scaled game
--- time.
---@field RealTime number static read-only
--- The real time at the last `OnUpdate`.
---@field RealtimeSinceStartup number static
--- Always 1.
---@field ReciprocalTimeScale number static read-only
--- Whether `RealTime` and `RealDeltaTime` ignore the time scale.
---@field UseRealtimeSinceStartup boolean static
CS.Tick = {}

--- Calls `fun` at intervals, `repeat` times or, for 0, for ever.
---@param fun? fun()
---@param intervalSec? number
---@param repeat_? integer
---@param ignoreTimeScale? boolean
---@return integer
function CS.Tick.AddCallback(fun, intervalSec, repeat_, ignoreTimeScale) end

--- Calls `fun` once, `intervalSec` seconds from now, and returns its id.
---@param intervalSec number
---@param fun? fun()
---@param ignoreTimeScale? boolean
---@return integer
function CS.Tick.AddDelayCallback(intervalSec, fun, ignoreTimeScale) end

--- Calls `fun` with `theParams` once, `interval` seconds from now, and returns its id.
---@param fun? fun(obj: any)
---@param interval? number
---@param theParams? any
---@param ignoreTimeScale? boolean
---@return integer
function CS.Tick.AddDelayCallback(fun, interval, theParams, ignoreTimeScale) end

--- Calls `fun` in every fixed step until it is removed.
---@param fun? fun()
function CS.Tick.AddFixUpdate(fun) end

--- Calls `fun` in every frame after the updates, until it is removed.
---@param fun? fun()
function CS.Tick.AddLateUpdate(fun) end

--- Calls `fun` in every update pass until it is removed. A function is registered once at most.
---@param fun? fun()
function CS.Tick.AddUpdate(fun) end

--- Drops every registration without calling anything, even in the middle of a pass.
function CS.Tick.Clear() end

--- Ends a tween where it is, without calling anything.
---@param tweenID integer
function CS.Tick.KillTweenFloat(tweenID) end

--- Runs the fixed-step functions; the launcher calls it once for each fixed step.
function CS.Tick.OnFixedUpdate() end

--- Runs the late functions; the launcher calls it after the updates of every frame.
function CS.Tick.OnLateUpdate() end

--- Runs one update pass: the per-frame functions, then the callbacks that are due, then the tweens. The launcher calls
--- it in every frame.
function CS.Tick.OnUpdate() end

--- Removes one registration of a function. Those with stored arguments go by id only.
---@param fun? fun()
function CS.Tick.RemoveCallback(fun) end

--- Cancels the callback that was given this id.
---@param id integer
function CS.Tick.RemoveCallback(id) end

--- Stops calling a function that `AddFixUpdate` registered.
---@param fun? fun()
function CS.Tick.RemoveFixUpdate(fun) end

--- Stops calling a function that `AddLateUpdate` registered.
---@param fun? fun()
function CS.Tick.RemoveLateUpdate(fun) end

--- Stops calling a function that `AddUpdate` registered.
---@param fun? fun()
function CS.Tick.RemoveUpdate(fun) end

--- Moves a value linearly. The end value is always reported, just before the completion.
---@param from number
---@param to number
---@param duration number
---@param onUpdate? fun(obj: number)
---@param onComplete? fun()
---@param interval? number
---@param ignoreTimeScale? boolean
---@return integer
function CS.Tick.StartTweenFloat(from, to, duration, onUpdate, onComplete, interval, ignoreTimeScale) end
