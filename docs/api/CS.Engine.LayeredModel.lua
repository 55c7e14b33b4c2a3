---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.LayeredModel: CS.Engine.Character
---@field Asset CS.Engine.LayeredAsset
---@field Parameters CS.Engine.ModelParameter[] read-only
CS.Engine.LayeredModel = {}

---@param name string
---@return CS.Engine.ModelParameter
function CS.Engine.LayeredModel:FindParameter(name) end

function CS.Engine.LayeredModel:ForceUpdateNow() end
