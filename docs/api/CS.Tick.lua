---@meta
-- Generated from the bindings; do not edit.

--- The frame scheduler for per-frame functions, timed callbacks and float tweens, which the launcher drives. A function
--- that fails is logged, and the pass goes on.
---@class CS.Tick: CS.System.Object
---@field DeltaTimeSinceStartUp number static read-only
---@field FixDeltaTime number static read-only
---@field RealDeltaTime number static read-only
---@field RealTime number static read-only
--- The real time at the last `OnUpdate`.
---@field RealtimeSinceStartup number static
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

---@param intervalSec number
---@param fun? fun()
---@param ignoreTimeScale? boolean
---@return integer
function CS.Tick.AddDelayCallback(intervalSec, fun, ignoreTimeScale) end

---@param fun? fun(obj: any)
---@param interval? number
---@param theParams? any
---@param ignoreTimeScale? boolean
---@return integer
function CS.Tick.AddDelayCallback(fun, interval, theParams, ignoreTimeScale) end

---@param fun? fun()
function CS.Tick.AddFixUpdate(fun) end

---@param fun? fun()
function CS.Tick.AddLateUpdate(fun) end

---@param fun? fun()
function CS.Tick.AddUpdate(fun) end

--- Drops every registration without calling anything, even in the middle of a pass.
function CS.Tick.Clear() end

--- Ends a tween where it is, without calling anything.
---@param tweenID integer
function CS.Tick.KillTweenFloat(tweenID) end

function CS.Tick.OnFixedUpdate() end

function CS.Tick.OnLateUpdate() end

function CS.Tick.OnUpdate() end

--- Removes one registration of a function. Those with stored arguments go by id only.
---@param fun? fun()
function CS.Tick.RemoveCallback(fun) end

---@param id integer
function CS.Tick.RemoveCallback(id) end

---@param fun? fun()
function CS.Tick.RemoveFixUpdate(fun) end

---@param fun? fun()
function CS.Tick.RemoveLateUpdate(fun) end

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
