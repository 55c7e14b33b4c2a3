---@meta
-- Generated from the bindings; do not edit.

--- Timers on real time, whatever the time scale. Delays are in milliseconds.
---@class CS.LuaTimer: CS.System.Object
CS.LuaTimer = {}

--- With a `cycle` above 0, the timer repeats while its handler returns true.
---@param delay integer
---@param cycle integer
---@param handler (fun(arg: integer): boolean)
---@return integer
function CS.LuaTimer.Add(delay, cycle, handler) end

--- Calls `handler` once, after `delay` milliseconds, with the timer's serial number, which it returns.
---@param delay integer
---@param handler fun(obj: integer)
---@return integer
function CS.LuaTimer.AddDelay(delay, handler) end

--- Cancels a timer by its serial number, and returns that number.
---@param sn integer
---@return integer
function CS.LuaTimer.Delete(sn) end

--- Drops every timer. The clock and the serial numbers go on.
function CS.LuaTimer.init() end

--- Lets that many seconds pass and runs the timers that became due; the script host calls it in every frame.
---@param deltaTime number
function CS.LuaTimer.tick(deltaTime) end
