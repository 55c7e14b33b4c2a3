---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Transform: CS.Engine.Component
---@field ChildCount integer read-only
---@field EulerAngles CS.Engine.Vector3
---@field Forward CS.Engine.Vector3 read-only
---@field LocalEulerAngles CS.Engine.Vector3
---@field LocalPosition CS.Engine.Vector3
---@field LocalRotation CS.Engine.Quaternion
---@field LocalScale CS.Engine.Vector3
---@field LocalToWorld CS.Engine.Matrix4x4 read-only
---@field Parent CS.Engine.Transform
---@field Path string read-only
---@field Position CS.Engine.Vector3
---@field Right CS.Engine.Vector3 read-only
---@field Root CS.Engine.Transform read-only
---@field Rotation CS.Engine.Quaternion
---@field SiblingIndex integer
---@field Up CS.Engine.Vector3 read-only
---@field WorldScale CS.Engine.Vector3 read-only
---@field WorldToLocal CS.Engine.Matrix4x4 read-only
---@field WorldVersion integer read-only
---@field MaxDepth integer static read-only
CS.Engine.Transform = {}

---@param path string
---@return CS.Engine.Transform
function CS.Engine.Transform:Find(path) end

---@param index integer
---@return CS.Engine.Transform
function CS.Engine.Transform:GetChild(index) end

---@param world CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Transform:InverseTransformDirection(world) end

---@param world CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Transform:InverseTransformPoint(world) end

---@param ancestor? CS.Engine.Transform
---@return boolean
function CS.Engine.Transform:IsWithin(ancestor) end

function CS.Engine.Transform:SetAsFirstSibling() end

function CS.Engine.Transform:SetAsLastSibling() end

---@param newParent? CS.Engine.Transform
---@param keepWorldPlacement? boolean
function CS.Engine.Transform:SetParent(newParent, keepWorldPlacement) end

---@param local_ CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Transform:TransformDirection(local_) end

---@param local_ CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Transform:TransformPoint(local_) end
