---@meta
-- Generated from the bindings; do not edit.

--- Shows any number of items with only as many objects as fit its viewport. It keeps them under the viewport and counts
--- from the first one in sight, so that neither cost nor precision depends on the number. Abstract: every object of it
--- is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.RecyclingView: CS.Engine.ScrollDriver
--- The number of items, as last given to `Initialize` or `SetItemCount`, and 0 before. A negative count reads as 0,
--- except a list's `Endless`.
---@field ItemCount integer read-only
--- The room kept free inside each edge of the content.
---@field Padding CS.Engine.Padding
--- The items in sight, in order.
---@field ShownItems IReadOnlyList<CS.Engine.RecycledItem> read-only
--- What `NewItem` copies, by name. They are hidden when the view is initialised.
---@field Templates List<CS.Engine.RectTransform>
CS.Engine.RecyclingView = {}

--- For the provider: a spare copy of a template, or else a new one.
---@param templateName string
---@return CS.Engine.RecycledItem
function CS.Engine.RecyclingView:NewItem(templateName) end

--- Asks the provider afresh for every item in sight.
function CS.Engine.RecyclingView:Refresh() end

--- Changes the count, and asks the provider afresh for what is then in sight. Before the view is initialised this does
--- nothing but warn, once.
---@param count integer
---@param resetPosition boolean
function CS.Engine.RecyclingView:SetItemCount(count, resetPosition) end
