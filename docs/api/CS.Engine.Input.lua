---@meta
-- Generated from the bindings; do not edit.

--- The state of keys, mouse and touches in this frame. The left mouse button is also a touch, and the first finger is
--- also button 0, so code written for either works with both. With Ctrl held the mouse is two fingers.
---@class CS.Engine.Input: CS.System.Object
--- Whether any key, button or finger is down.
---@field IsAnythingHeld boolean static read-only
--- Whether either Ctrl key is down.
---@field IsControlHeld boolean static read-only
--- Where the mouse or the first finger was last seen.
---@field PointerPosition CS.Engine.Vector2 static read-only
--- How far the wheel turned in this frame, sideways and up.
---@field ScrollDelta CS.Engine.Vector2 static read-only
--- The number of fingers down, the left mouse button counting as one.
---@field TouchCount integer static read-only
CS.Engine.Input = {}

--- The touches are in the order in which they began.
---@param index integer
---@return CS.Engine.Touch
function CS.Engine.Input.GetTouch(index) end

--- Whether the mouse button is down.
---@param button integer
---@return boolean
function CS.Engine.Input.IsButtonHeld(button) end

--- Whether the key is down.
---@param key CS.Engine.Key
---@return boolean
function CS.Engine.Input.IsKeyHeld(key) end

--- Whether the mouse button went down in this frame.
---@param button integer
---@return boolean
function CS.Engine.Input.WasButtonPressed(button) end

--- Whether the mouse button came up in this frame.
---@param button integer
---@return boolean
function CS.Engine.Input.WasButtonReleased(button) end

--- Whether the key went down in this frame.
---@param key CS.Engine.Key
---@return boolean
function CS.Engine.Input.WasKeyPressed(key) end

--- Whether the key came up in this frame.
---@param key CS.Engine.Key
---@return boolean
function CS.Engine.Input.WasKeyReleased(key) end
