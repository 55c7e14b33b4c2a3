---@meta
-- Generated from the bindings; do not edit.

---@class CS.VantorEngine.VantorTimer: CS.Engine.Behaviour
---@field Instance CS.VantorEngine.VantorTimer static read-only
CS.VantorEngine.VantorTimer = {}

function CS.VantorEngine.VantorTimer:DestroySelf() end

function CS.VantorEngine.VantorTimer:Dispose() end

---@param name string
---@param timeLength number
---@param callback? fun(obj: string)
function CS.VantorEngine.VantorTimer:RegisteTimeCallBack(name, timeLength, callback) end

---@param name string
---@param timeInterval number
---@param callBack? fun(obj: string)
function CS.VantorEngine.VantorTimer:RegisteTimeCallBackWithOutTimeScale(name, timeInterval, callBack) end

---@param name string
---@param timeInterval number
---@param callBack? fun(obj: string)
function CS.VantorEngine.VantorTimer:RegisteTimeCallBackWithTimeScale(name, timeInterval, callBack) end

function CS.VantorEngine.VantorTimer:Startup() end

---@param name string
function CS.VantorEngine.VantorTimer:UnRegisteTimeCallBack(name) end
