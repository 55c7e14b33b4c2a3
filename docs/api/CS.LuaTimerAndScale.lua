---@meta
-- Generated from the bindings; do not edit.

--- Timers on scaled time, which slow down and stop with the game. Delays are in milliseconds.
---@class CS.LuaTimerAndScale: CS.System.Object
CS.LuaTimerAndScale = {}

--- With a `cycle` above 0, the timer repeats while its handler returns true.
---@param delay integer
---@param cycle integer
---@param handler (fun(arg: integer): boolean)
---@return integer
function CS.LuaTimerAndScale.Add(delay, cycle, handler) end

--- Calls `handler` once, after `delay` milliseconds, with the timer's serial number, which it returns.
---@param delay integer
---@param handler fun(obj: integer)
---@return integer
function CS.LuaTimerAndScale.AddDelay(delay, handler) end

--- Cancels a timer by its serial number, and returns that number.
---@param sn integer
---@return integer
function CS.LuaTimerAndScale.Delete(sn) end

--- Drops every timer. The clock and the serial numbers go on.
function CS.LuaTimerAndScale.init() end

--- Lets that many seconds pass and runs the timers that became due; the script host calls it in every frame.
---@param deltaTime number
function CS.LuaTimerAndScale.tick(deltaTime) end
