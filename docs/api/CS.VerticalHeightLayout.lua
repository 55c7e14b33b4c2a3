---@meta
-- Generated from the bindings; do not edit.

--- Stacks rows of one height, and lets its scroll view work only when there are many.
---@class CS.VerticalHeightLayout: CS.Engine.Behaviour
--- The rows, from the top down.
---@field ChildObjects List<CS.Engine.SceneObject>
--- The rectangle that the rows are put into, which grows to hold them.
---@field Container CS.Engine.RectTransform?
--- The most rows that do without scrolling.
---@field maxcount integer
--- The room above the first row, and below each row in the container's height.
---@field pad number
CS.VerticalHeightLayout = {}

--- Adds a row at the bottom, to be placed by the next `Layout`.
---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:AddChild(obj) end

--- Adds a row at the bottom and lays the rows out again.
---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:AddChildAndLayout(obj) end

--- Forgets the rows, and leaves them as they are.
function CS.VerticalHeightLayout:Clear() end

--- Inserts a row at a place from 0, to be placed by the next `Layout`.
---@param index integer
---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:InsertChild(index, obj) end

--- Puts every row in place under the container, activates it, and fits the container's height to them.
function CS.VerticalHeightLayout:Layout() end

--- Takes a row away and deactivates it.
---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:RemoveChild(obj) end

--- Takes a row away, deactivates it, and lays the rest out again.
---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:RemoveChildAndLayout(obj) end
