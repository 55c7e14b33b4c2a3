---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Input: CS.System.Object
---@field IsAnythingHeld boolean static read-only
---@field IsControlHeld boolean static read-only
---@field PointerPosition CS.Engine.Vector2 static read-only
---@field ScrollDelta CS.Engine.Vector2 static read-only
---@field TouchCount integer static read-only
CS.Engine.Input = {}

---@param index integer
---@return CS.Engine.Touch
function CS.Engine.Input.GetTouch(index) end

---@param button integer
---@return boolean
function CS.Engine.Input.IsButtonHeld(button) end

---@param key CS.Engine.Key
---@return boolean
function CS.Engine.Input.IsKeyHeld(key) end

---@param button integer
---@return boolean
function CS.Engine.Input.WasButtonPressed(button) end

---@param button integer
---@return boolean
function CS.Engine.Input.WasButtonReleased(button) end

---@param key CS.Engine.Key
---@return boolean
function CS.Engine.Input.WasKeyPressed(key) end

---@param key CS.Engine.Key
---@return boolean
function CS.Engine.Input.WasKeyReleased(key) end
