---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.EngineObject: CS.System.Object
---@field Id integer read-only
---@field IsAlive boolean read-only
---@field IsRemoved boolean read-only
---@field Name string
CS.Engine.EngineObject = {}

function CS.Engine.EngineObject:Destroy() end

function CS.Engine.EngineObject:DestroyNow() end
