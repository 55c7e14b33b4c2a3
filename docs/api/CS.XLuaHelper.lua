---@meta
-- Generated from the bindings; do not edit.

--- Makes the collections and delegate types that a script cannot name by itself.
---@class CS.XLuaHelper: CS.System.Object
CS.XLuaHelper = {}

---@param obj CS.Engine.SceneObject
---@param type CS.System.Type
---@return CS.Engine.Component
function CS.XLuaHelper.AddMissingComponent(obj, type) end

--- An action that calls the object's only method of that name.
---@param target any
---@param methodName string
---@return userdata
function CS.XLuaHelper.CreateActionDelegate(target, methodName) end

---@param target any
---@param methodName string
---@param ... CS.System.Type
---@return userdata
function CS.XLuaHelper.CreateActionDelegate(target, methodName, ...) end

---@param type CS.System.Type
---@param length integer
---@return any
function CS.XLuaHelper.CreateArrayInstance(type, length) end

--- A callback that calls the object's only method of that name.
---@param target any
---@param methodName string
---@return userdata
function CS.XLuaHelper.CreateCallbackDelegate(target, methodName) end

---@param target any
---@param methodName string
---@param ... CS.System.Type
---@return userdata
function CS.XLuaHelper.CreateCallbackDelegate(target, methodName, ...) end

---@param keyType CS.System.Type
---@param valueType CS.System.Type
---@return any
function CS.XLuaHelper.CreateDictionaryInstance(keyType, valueType) end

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

---@param keyType CS.System.Type
---@param valueType CS.System.Type
---@return CS.System.Type
function CS.XLuaHelper.MakeGenericDictionaryType(keyType, valueType) end

---@param itemType CS.System.Type
---@return CS.System.Type
function CS.XLuaHelper.MakeGenericListType(itemType) end
