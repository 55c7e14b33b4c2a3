---@meta
-- Generated from the bindings; do not edit.

---@class CS.VerticalHeightLayout: CS.Engine.Behaviour
---@field ChildObjects CS.Engine.SceneObject[]
---@field Container CS.Engine.RectTransform
---@field maxcount integer
---@field pad number
CS.VerticalHeightLayout = {}

---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:AddChild(obj) end

---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:AddChildAndLayout(obj) end

function CS.VerticalHeightLayout:Clear() end

---@param index integer
---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:InsertChild(index, obj) end

function CS.VerticalHeightLayout:Layout() end

---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:RemoveChild(obj) end

---@param obj CS.Engine.SceneObject
function CS.VerticalHeightLayout:RemoveChildAndLayout(obj) end
