---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaTimer: CS.System.Object
CS.LuaTimer = {}

---@param delay integer
---@param cycle integer
---@param handler (fun(arg: integer): boolean)
---@return integer
function CS.LuaTimer.Add(delay, cycle, handler) end

---@param delay integer
---@param handler fun(obj: integer)
---@return integer
function CS.LuaTimer.AddDelay(delay, handler) end

---@param sn integer
---@return integer
function CS.LuaTimer.Delete(sn) end

function CS.LuaTimer.init() end

---@param deltaTime number
function CS.LuaTimer.tick(deltaTime) end
