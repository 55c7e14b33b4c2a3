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

--- Whether the value is of the type or one derived from it; false for a nil type.
---@param type? CS.System.Type
---@param ins? any
---@return boolean
function CS.LuaUtils.IsInstanceOfType(type, ins) end

--- Gives one short pulse of vibration, on a connected controller's rumble where there is one.
function CS.LuaUtils.Vibrate() end
