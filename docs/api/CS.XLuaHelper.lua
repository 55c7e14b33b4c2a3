---@meta
-- Generated from the bindings; do not edit.

--- Makes the collections and delegate types that a script cannot name by itself.
---@class CS.XLuaHelper: CS.System.Object
CS.XLuaHelper = {}

--- The first component of that type, which is added when there is none.
---@param obj CS.Engine.SceneObject
---@param type CS.System.Type
---@return CS.Engine.Component
function CS.XLuaHelper.AddMissingComponent(obj, type) end

--- An action that calls the object's only method of that name.
---@param target any
---@param methodName string
---@return userdata
function CS.XLuaHelper.CreateActionDelegate(target, methodName) end

--- An action that calls the object's method of that name and those parameter types.
---@param target any
---@param methodName string
---@param ... CS.System.Type
---@return userdata
function CS.XLuaHelper.CreateActionDelegate(target, methodName, ...) end

--- A new array of that item type and length.
---@param type CS.System.Type
---@param length integer
---@return any
function CS.XLuaHelper.CreateArrayInstance(type, length) end

--- A callback that calls the object's only method of that name.
---@param target any
---@param methodName string
---@return userdata
function CS.XLuaHelper.CreateCallbackDelegate(target, methodName) end

--- A callback that calls the object's method of that name and those parameter types.
---@param target any
---@param methodName string
---@param ... CS.System.Type
---@return userdata
function CS.XLuaHelper.CreateCallbackDelegate(target, methodName, ...) end

--- A new, empty dictionary of those key and value types.
---@param keyType CS.System.Type
---@param valueType CS.System.Type
---@return any
function CS.XLuaHelper.CreateDictionaryInstance(keyType, valueType) end

--- A new, empty list of that item type.
---@param type CS.System.Type
---@return any
function CS.XLuaHelper.CreateListInstance(type) end

--- The action type of up to four parameters.
---@param ... CS.System.Type
---@return CS.System.Type
function CS.XLuaHelper.MakeGenericActionType(...) end

--- The callback type of up to three parameters.
---@param ... CS.System.Type
---@return CS.System.Type
function CS.XLuaHelper.MakeGenericCallbackType(...) end

--- The dictionary type of those key and value types.
---@param keyType CS.System.Type
---@param valueType CS.System.Type
---@return CS.System.Type
function CS.XLuaHelper.MakeGenericDictionaryType(keyType, valueType) end

--- The list type of that item type.
---@param itemType CS.System.Type
---@return CS.System.Type
function CS.XLuaHelper.MakeGenericListType(itemType) end
