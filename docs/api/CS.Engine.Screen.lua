---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Screen: CS.System.Object
---@field Height integer static read-only
---@field KeepAwake boolean static
---@field Scale number static read-only
---@field Size CS.Engine.Vector2 static read-only
---@field Width integer static read-only
CS.Engine.Screen = {}
