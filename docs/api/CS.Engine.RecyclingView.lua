---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.RecyclingView: CS.Engine.ScrollDriver
---@field ItemCount integer read-only
---@field Padding CS.Engine.Padding
---@field ShownItems CS.Engine.RecycledItem[] read-only
---@field Templates CS.Engine.RectTransform[]
CS.Engine.RecyclingView = {}

---@param templateName string
---@return CS.Engine.RecycledItem
function CS.Engine.RecyclingView:NewItem(templateName) end

function CS.Engine.RecyclingView:Refresh() end

---@param count integer
---@param resetPosition boolean
function CS.Engine.RecyclingView:SetItemCount(count, resetPosition) end
