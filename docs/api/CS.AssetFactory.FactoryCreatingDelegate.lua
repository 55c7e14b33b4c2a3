---@meta
-- Generated from the bindings; do not edit.

--- Finds the template of a name for a factory.
---@class CS.AssetFactory.FactoryCreatingDelegate: CS.System.Object
---@overload fun(body: (fun(name: string): CS.Engine.EngineObject)): userdata
CS.AssetFactory.FactoryCreatingDelegate = {}

--- Calls the function that it was made of, and gives what that returns.
---@param name string
---@return CS.Engine.EngineObject?
function CS.AssetFactory.FactoryCreatingDelegate:Invoke(name) end
