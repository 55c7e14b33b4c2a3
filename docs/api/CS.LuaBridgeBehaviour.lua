---@meta
-- Generated from the bindings; do not edit.

--- Ties a scene object to a Lua table, whose functions other components call by name.
---@class CS.LuaBridgeBehaviour: CS.Engine.Behaviour
--- The named references that the scene or template hands to the script.
---@field LuaBridgeValues CS.LuaBridgeValues read-only
--- The module's dotted name.
---@field LuaClass string
--- Free text for the script; the shell does not read it.
---@field __jsonParam string?
--- The script's table that this object is tied to.
---@field luaInstance table?
CS.LuaBridgeBehaviour = {}

--- Runs when the component is created.
function CS.LuaBridgeBehaviour:Awake() end

--- Stores each of the named references in the table.
function CS.LuaBridgeBehaviour:LuaBindObject() end

--- Calls a function of the table without arguments.
---@param funcName string
function CS.LuaBridgeBehaviour:callLua(funcName) end

--- Calls a function of the table with the table as `self`.
---@param funcName string
function CS.LuaBridgeBehaviour:callLuaSelf(funcName) end

--- Calls a function of the table, if it has one, without an implicit `self`. Any other value under the name is passed
--- over like a missing one.
---@param funcName string
---@param ... any
function CS.LuaBridgeBehaviour:callLuaWithArgs(funcName, ...) end
