---@meta
-- Generated from the bindings; do not edit.

--- The look of the controls that follow.
---@class CS.Engine.GuiStyle: CS.System.Object
--- The colour of their text.
---@field color CS.Engine.Color
--- In pixels of the screen.
---@field fontSize number
--- White text of 14 points, scaled to the screen.
---@field Default CS.Engine.GuiStyle static read-only
---@overload fun(): CS.Engine.GuiStyle
---@overload fun(FontSize: number, Color: CS.Engine.Color): CS.Engine.GuiStyle
CS.Engine.GuiStyle = {}

--- Gives its values as separate results, in the order of its constructor.
---@return number
---@return CS.Engine.Color
function CS.Engine.GuiStyle:Deconstruct() end

--- Whether `other` is of the same type with equal values.
---@param other CS.Engine.GuiStyle
---@return boolean
function CS.Engine.GuiStyle:Equals(other) end
