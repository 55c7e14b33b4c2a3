---@meta
-- Generated from the bindings; do not edit.

--- Turns the names of shader properties into numbers, which are quicker to look up.
---@class CS.Engine.PropertyIds: CS.System.Object
--- The number of "_Color", the tint of a material.
---@field Color integer static read-only
--- The number of "_MainTex", the main texture of a material.
---@field MainTexture integer static read-only
CS.Engine.PropertyIds = {}

--- The number of a name, which is never 0 and holds for the whole process.
---@param name string
---@return integer
function CS.Engine.PropertyIds.Of(name) end
