---@meta
-- Generated from the bindings; do not edit.

---@class CS.LuaUtils: CS.System.Object
CS.LuaUtils = {}

---@param path? string
function CS.LuaUtils.DeleteFile(path) end

---@return integer
function CS.LuaUtils.GetAndroidKeyboardHeight() end

---@return integer
function CS.LuaUtils.GetIosKeyboardHeight() end

---@param type? CS.System.Type
---@param ins? any
---@return boolean
function CS.LuaUtils.IsInstanceOfType(type, ins) end

function CS.LuaUtils.Vibrate() end
