---@meta
-- Generated from the bindings; do not edit.

--- An object's place in the tree and in space, where x points right, y up and z into the screen.
---@class CS.Engine.Transform: CS.Engine.Component
--- The number of children, with those destroyed in this frame.
---@field ChildCount integer read-only
--- The rotation in the world, as angles in degrees about x, y and z.
---@field EulerAngles CS.Engine.Vector3
--- The object's z axis in the world, of length 1.
---@field Forward CS.Engine.Vector3 read-only
--- The rotation relative to the parent, as angles in degrees about x, y and z.
---@field LocalEulerAngles CS.Engine.Vector3
--- The position in the parent's space, or in the world without a parent.
---@field LocalPosition CS.Engine.Vector3
--- The rotation relative to the parent.
---@field LocalRotation CS.Engine.Quaternion
--- The scale relative to the parent.
---@field LocalScale CS.Engine.Vector3
--- The matrix that takes points from the object's space into the world.
---@field LocalToWorld CS.Engine.Matrix4x4 read-only
--- Setting it keeps the object where it is in the world.
---@field Parent CS.Engine.Transform?
--- The names from the root down to this object, joined by slashes.
---@field Path string read-only
--- The position in the world.
---@field Position CS.Engine.Vector3
--- The object's x axis in the world, of length 1.
---@field Right CS.Engine.Vector3 read-only
--- The topmost ancestor, or this transform if it has no parent.
---@field Root CS.Engine.Transform read-only
--- The rotation in the world.
---@field Rotation CS.Engine.Quaternion
--- The place among the siblings, 0 without a parent. A place beyond either end means that end.
---@field SiblingIndex integer
--- The object's y axis in the world, of length 1.
---@field Up CS.Engine.Vector3 read-only
--- The scale along the object's own axes in the world, leaving out any shear.
---@field WorldScale CS.Engine.Vector3 read-only
--- The inverse of `LocalToWorld`. An axis that is scaled to nothing maps everything to 0.
---@field WorldToLocal CS.Engine.Matrix4x4 read-only
--- A number that differs whenever the object may have moved in the world since it was last read.
---@field WorldVersion integer read-only
--- Trees are walked recursively everywhere, so their depth is what keeps the stack safe.
---@field MaxDepth integer static read-only
CS.Engine.Transform = {}

--- The descendant, active or not, at a path of names such as "Panel/Title".
---@param path string
---@return CS.Engine.Transform?
function CS.Engine.Transform:Find(path) end

--- The child at a place from 0; an error outside the children.
---@param index integer
---@return CS.Engine.Transform
function CS.Engine.Transform:GetChild(index) end

--- Turns a direction from the world into the object's space, without scaling it.
---@param world CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Transform:InverseTransformDirection(world) end

--- Takes a point from the world into the object's space.
---@param world CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Transform:InverseTransformPoint(world) end

--- Whether this is `ancestor` itself or lies anywhere below it.
---@param ancestor? CS.Engine.Transform
---@return boolean
function CS.Engine.Transform:IsWithin(ancestor) end

--- Moves the object before its siblings, so that it is drawn first.
function CS.Engine.Transform:SetAsFirstSibling() end

--- Moves the object after its siblings, so that it is drawn last, on top.
function CS.Engine.Transform:SetAsLastSibling() end

--- Makes this the last child of `newParent`. A destroyed object stays where it is.
---@param newParent? CS.Engine.Transform
---@param keepWorldPlacement? boolean
function CS.Engine.Transform:SetParent(newParent, keepWorldPlacement) end

--- Turns a direction into the world without scaling it.
---@param local_ CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Transform:TransformDirection(local_) end

--- Takes a point from the object's space into the world.
---@param local_ CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Transform:TransformPoint(local_) end

--- A descendant by name, active or not. Direct children come before anything below them.
---@param name string
---@return CS.Engine.Transform?
function CS.Engine.Transform:GetChildByName(name) end

--- The image of a descendant found as by `GetChildByName`, or nil.
---@param childName string
---@return CS.Engine.Image?
function CS.Engine.Transform:GetChildImage(childName) end

--- The text of a descendant found as by `GetChildByName`, or nil.
---@param childName string
---@return CS.Engine.Text?
function CS.Engine.Transform:GetChildText(childName) end

--- The rich label of a descendant found as by `GetChildByName`, or nil.
---@param childName string
---@return CS.Engine.RichLabel?
function CS.Engine.Transform:GetChildTmp(childName) end

--- As "Root/Child/".
---@return string
function CS.Engine.Transform:GetPath() end

--- Puts the object at the world's origin, unturned and with a local scale of 1.
function CS.Engine.Transform:Reset() end

--- Puts the object at its parent's origin, unturned and with a local scale of 1.
function CS.Engine.Transform:ResetLocal() end

--- Sets one coordinate of the local or, with `isLocal` false, the world position, and returns the transform.
---@param x number
---@param isLocal? boolean
---@return CS.Engine.Transform?
function CS.Engine.Transform:SetX(x, isLocal) end

--- Sets one coordinate of the local or, with `isLocal` false, the world position, and returns the transform.
---@param y number
---@param isLocal? boolean
---@return CS.Engine.Transform?
function CS.Engine.Transform:SetY(y, isLocal) end

--- Sets one coordinate of the local or, with `isLocal` false, the world position, and returns the transform.
---@param z number
---@param isLocal? boolean
---@return CS.Engine.Transform?
function CS.Engine.Transform:SetZ(z, isLocal) end
