---@meta
-- Generated from the bindings; do not edit.

--- The area that the game draws on, in real pixels with the origin at the bottom left.
---@class CS.Engine.Screen: CS.System.Object
--- The height in pixels.
---@field Height integer static read-only
--- Whether the display is kept from dimming and sleeping.
---@field KeepAwake boolean static
--- How many pixels the desktop wants for each pixel of an ordinary screen; 2 on many dense ones.
---@field Scale number static read-only
--- The width and height in pixels.
---@field Size CS.Engine.Vector2 static read-only
--- The width in pixels.
---@field Width integer static read-only
CS.Engine.Screen = {}
