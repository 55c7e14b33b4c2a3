---@meta
-- Generated from the bindings; do not edit.

--- Small services of the device for scripts.
---@class CS.LuaUtils: CS.System.Object
CS.LuaUtils = {}

--- Deletes a file if it is there. A failure is logged.
---@param path? string
function CS.LuaUtils.DeleteFile(path) end

--- How many pixels of the screen Android's keyboard covers; 0 on any other system.
---@return integer
function CS.LuaUtils.GetAndroidKeyboardHeight() end

--- Always 0: a desktop shows no keyboard on the screen.
---@return integer
function CS.LuaUtils.GetIosKeyboardHeight() end

---@param type? CS.System.Type
---@param ins? any
---@return boolean
function CS.LuaUtils.IsInstanceOfType(type, ins) end

function CS.LuaUtils.Vibrate() end
