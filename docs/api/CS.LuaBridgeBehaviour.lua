---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaBridgeBehaviour: CS.Engine.Behaviour
---@field LuaBridgeValues CS.LuaBridgeValues read-only
---@field LuaClass string
---@field __jsonParam string
---@field luaInstance table
CS.LuaBridgeBehaviour = {}

function CS.LuaBridgeBehaviour:Awake() end

function CS.LuaBridgeBehaviour:LuaBindObject() end

---@param funcName string
function CS.LuaBridgeBehaviour:callLua(funcName) end

---@param funcName string
function CS.LuaBridgeBehaviour:callLuaSelf(funcName) end

---@param funcName string
---@param ... any
function CS.LuaBridgeBehaviour:callLuaWithArgs(funcName, ...) end
