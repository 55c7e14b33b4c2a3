---@meta
-- Generated from the bindings; do not edit.

--- A stretch of text marked as `<link=Id>Text</link>`; its text is without tags.
---@class CS.Engine.TextLink: CS.System.Object
--- What the markup gives after `link=`, such as an address.
---@field Id string read-only
--- The linked words, without their tags.
---@field Text string read-only
---@overload fun(Id: string, Text: string): CS.Engine.TextLink
CS.Engine.TextLink = {}

--- Gives its values as separate results, in the order of its constructor.
---@return string
---@return string
function CS.Engine.TextLink:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other? CS.Engine.TextLink
---@return boolean
function CS.Engine.TextLink:Equals(other) end
