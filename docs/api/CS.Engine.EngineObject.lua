---@meta
-- Generated from the bindings; do not edit.

--- Something that lives until it is destroyed: a scene object, a component or an asset. Abstract: every object of it is
--- of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.EngineObject: CS.System.Object
--- A number that no other object of this process has.
---@field Id integer read-only
--- False from the moment of destruction, although the object stays usable until it is removed.
---@field IsAlive boolean read-only
--- Whether the object has given up what it held and must not be used any more.
---@field IsRemoved boolean read-only
--- Its name: an object's in the tree, an asset's in its bundle.
---@field Name string
CS.Engine.EngineObject = {}

--- Ends the object's life at once and removes it at the end of the frame.
function CS.Engine.EngineObject:Destroy() end

--- Ends the object's life and removes it before returning.
function CS.Engine.EngineObject:DestroyNow() end

--- Whether the object is nil or removed.
---@return boolean
function CS.Engine.EngineObject:IsNull() end
