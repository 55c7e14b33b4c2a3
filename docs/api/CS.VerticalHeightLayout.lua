---@meta
-- Generated from the bindings; do not edit.

--- Stacks rows of one height, and lets its scroll view work only when there are many.
---@class CS.VerticalHeightLayout: CS.Engine.Behaviour
---@field ChildObjects CS.Engine.SceneObject[]
---@field Container CS.Engine.RectTransform
--- The most rows that do without scrolling.
---@field maxcount integer
---@field pad number
CS.VerticalHeightLayout = {}

---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:AddChild(obj) end

---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:AddChildAndLayout(obj) end

--- Forgets the rows, and leaves them as they are.
function CS.VerticalHeightLayout:Clear() end

---@param index integer
---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:InsertChild(index, obj) end

function CS.VerticalHeightLayout:Layout() end

---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:RemoveChild(obj) end

---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:RemoveChildAndLayout(obj) end
