---@meta
-- Generated from the bindings; do not edit.

---@class CS.RichStringGroup: CS.System.Object
---@field HasError boolean read-only
---@field Length integer read-only
CS.RichStringGroup = {}

---@param content string
---@return string
function CS.RichStringGroup:AppendElement(content) end

---@param start integer
---@param length integer
---@param muteColor CS.Engine.Color
---@return string
function CS.RichStringGroup:GetSubString(start, length, muteColor) end

---@param content string
---@return CS.RichStringGroup
function CS.RichStringGroup.Get(content) end
