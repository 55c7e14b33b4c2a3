---@meta
-- Generated from the bindings; do not edit.

--- A text with tags as a tree, which can be written out with only a part of it visible.
---@class CS.RichStringGroup: CS.System.Object
--- Whether the tags did not pair up, so that they count as text.
---@field HasError boolean read-only
--- The number of characters outside the tags.
---@field Length integer read-only
CS.RichStringGroup = {}

--- Puts this group's tags around a text. They close in the order in which they opened.
---@param content string
---@return string
function CS.RichStringGroup:AppendElement(content) end

--- The whole text, with everything outside the given stretch in `muteColor`.
---@param start integer
---@param length integer
---@param muteColor CS.Engine.Color
---@return string
function CS.RichStringGroup:GetSubString(start, length, muteColor) end

--- Splits a rich text into its tagged groups. Tags that do not pair up make the whole text one plain group, with
--- `HasError` set.
---@param content string
---@return CS.RichStringGroup
function CS.RichStringGroup.Get(content) end
