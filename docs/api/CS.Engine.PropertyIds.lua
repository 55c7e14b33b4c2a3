---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.PropertyIds: CS.System.Object
---@field Color integer static read-only
---@field MainTexture integer static read-only
CS.Engine.PropertyIds = {}

---@param name string
---@return integer
function CS.Engine.PropertyIds.Of(name) end
