---@meta
-- Generated from the bindings; do not edit.

--- Shortcuts on objects, transforms and graphics, which scripts call as methods of those.
---@class CS.VantorEngine.EngineExtension: CS.System.Object
CS.VantorEngine.EngineExtension = {}

--- Puts the child at its new parent's origin and on its layer.
---@param parent? CS.Engine.SceneObject
---@param child? CS.Engine.SceneObject
function CS.VantorEngine.EngineExtension.AddChild(parent, child) end

--- Moves the object by an offset in its parent's space.
---@param rectTransform CS.Engine.RectTransform
---@param vector3 CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.VantorEngine.EngineExtension.AppendLocalPosition(rectTransform, vector3) end

--- Moves the object by an offset in its parent's space.
---@param rectTransform CS.Engine.RectTransform
---@param x number
---@param y number
---@return CS.Engine.Vector3
function CS.VantorEngine.EngineExtension.AppendLocalPosition(rectTransform, x, y) end

--- A descendant by name, active or not. Direct children come before anything below them.
---@param tr CS.Engine.Transform
---@param name string
---@return CS.Engine.Transform?
function CS.VantorEngine.EngineExtension.GetChildByName(tr, name) end

--- A descendant by name, active or not. Direct children come before anything below them.
---@param gameObject CS.Engine.SceneObject
---@param name string
---@return CS.Engine.Transform?
function CS.VantorEngine.EngineExtension.GetChildByName(gameObject, name) end

--- The image of a descendant found as by `GetChildByName`, or nil.
---@param root CS.Engine.Transform
---@param childName string
---@return CS.Engine.Image?
function CS.VantorEngine.EngineExtension.GetChildImage(root, childName) end

--- The text of a descendant found as by `GetChildByName`, or nil.
---@param root CS.Engine.Transform
---@param childName string
---@return CS.Engine.Text?
function CS.VantorEngine.EngineExtension.GetChildText(root, childName) end

--- The rich label of a descendant found as by `GetChildByName`, or nil.
---@param root CS.Engine.Transform
---@param childName string
---@return CS.Engine.RichLabel?
function CS.VantorEngine.EngineExtension.GetChildTmp(root, childName) end

--- As "/Root/Child".
---@param go? CS.Engine.SceneObject
---@return string
function CS.VantorEngine.EngineExtension.GetHierachyPath(go) end

--- The rectangle's four corners in its own space, from the bottom left and clockwise.
---@param rectTransform CS.Engine.RectTransform
---@return Array<CS.Engine.Vector3>
function CS.VantorEngine.EngineExtension.GetLocalCornersEx(rectTransform) end

--- As "Root/Child/".
---@param obj? CS.Engine.Transform
---@return string
function CS.VantorEngine.EngineExtension.GetPath(obj) end

--- The rectangle's four corners in the world, from the bottom left and clockwise.
---@param rectTransform CS.Engine.RectTransform
---@return Array<CS.Engine.Vector3>
function CS.VantorEngine.EngineExtension.GetWorldCornersEx(rectTransform) end

--- The screen point in the rectangle's own space, whether or not it lies inside.
---@param rectTransform CS.Engine.RectTransform
---@param screenPoint CS.Engine.Vector3
---@param camera? CS.Engine.Camera
---@return CS.Engine.Vector2
function CS.VantorEngine.EngineExtension.RectangleContainsScreenPoint(rectTransform, screenPoint, camera) end

--- Puts the object at the world's origin, unturned and with a local scale of 1.
---@param transform? CS.Engine.Transform
function CS.VantorEngine.EngineExtension.Reset(transform) end

--- Fits the rectangle to its anchors, with a local scale of 1.
---@param transform? CS.Engine.RectTransform
function CS.VantorEngine.EngineExtension.Reset(transform) end

--- Puts the object at its parent's origin, unturned and with a local scale of 1.
---@param transform? CS.Engine.Transform
function CS.VantorEngine.EngineExtension.ResetLocal(transform) end

--- Fits the object's rectangle to its anchors, with a local scale of 1.
---@param go? CS.Engine.SceneObject
function CS.VantorEngine.EngineExtension.ResetRectTransform(go) end

--- Changes the alpha of the colour, from 0 to 1, and keeps its hue.
---@param img CS.Engine.Image
---@param alpha number
function CS.VantorEngine.EngineExtension.SetAlpha(img, alpha) end

--- Sets where the rectangle's pivot is, from its anchors.
---@param transform CS.Engine.RectTransform
---@param x number
---@param y number
---@param z? number
function CS.VantorEngine.EngineExtension.SetAnchorPosition(transform, x, y, z) end

--- Sets the colour from its parts, each from 0 to 1.
---@param img CS.Engine.Image
---@param r number
---@param g number
---@param b number
---@param alpha number
function CS.VantorEngine.EngineExtension.SetColor(img, r, g, b, alpha) end

--- Sets the position in the parent's space.
---@param transform CS.Engine.RectTransform
---@param x number
---@param y number
---@param z number
function CS.VantorEngine.EngineExtension.SetLocalPosition(transform, x, y, z) end

--- Sets the x of the position in the parent's space.
---@param transform CS.Engine.RectTransform
---@param x number
function CS.VantorEngine.EngineExtension.SetLocalPositionX(transform, x) end

--- Sets the y of the position in the parent's space.
---@param transform CS.Engine.RectTransform
---@param y number
function CS.VantorEngine.EngineExtension.SetLocalPositionY(transform, y) end

--- Puts the child at its new parent's origin and on its layer.
---@param child? CS.Engine.SceneObject
---@param parent? CS.Engine.SceneObject
function CS.VantorEngine.EngineExtension.SetParent(child, parent) end

--- Sets the world rotation from the parts of a quaternion, as they are.
---@param transform CS.Engine.RectTransform
---@param x number
---@param y number
---@param z number
---@param w? number
function CS.VantorEngine.EngineExtension.SetRotation(transform, x, y, z, w) end

--- Sets the colour from its parts, each from 0 to 1.
---@param graphic CS.Engine.Graphic
---@param r number
---@param g number
---@param b number
---@param a number
function CS.VantorEngine.EngineExtension.SetTextColor(graphic, r, g, b, a) end

--- Sets one coordinate of the local or, with `isLocal` false, the world position, and returns the transform.
---@param transform? CS.Engine.Transform
---@param x number
---@param isLocal? boolean
---@return CS.Engine.Transform?
function CS.VantorEngine.EngineExtension.SetX(transform, x, isLocal) end

--- Sets one coordinate of the local or, with `isLocal` false, the world position, and returns the transform.
---@param transform? CS.Engine.Transform
---@param y number
---@param isLocal? boolean
---@return CS.Engine.Transform?
function CS.VantorEngine.EngineExtension.SetY(transform, y, isLocal) end

--- Sets one coordinate of the local or, with `isLocal` false, the world position, and returns the transform.
---@param transform? CS.Engine.Transform
---@param z number
---@param isLocal? boolean
---@return CS.Engine.Transform?
function CS.VantorEngine.EngineExtension.SetZ(transform, z, isLocal) end

--- Puts the values in place of #v1#, #v2# and so on, up to the first number that the text lacks.
---@param value? string
---@param ... any
---@return string?
function CS.VantorEngine.EngineExtension.StringReplaceEx(value, ...) end
