---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaTimerAndScale: CS.System.Object
CS.LuaTimerAndScale = {}

---@param delay integer
---@param cycle integer
---@param handler (fun(arg: integer): boolean)
---@return integer
function CS.LuaTimerAndScale.Add(delay, cycle, handler) end

---@param delay integer
---@param handler fun(obj: integer)
---@return integer
function CS.LuaTimerAndScale.AddDelay(delay, handler) end

---@param sn integer
---@return integer
function CS.LuaTimerAndScale.Delete(sn) end

function CS.LuaTimerAndScale.init() end

---@param deltaTime number
function CS.LuaTimerAndScale.tick(deltaTime) end
