---@meta
-- Generated from the bindings; do not edit.

--- Draws the scene, looking along its object's z axis: every frame while enabled, and on demand.
---@class CS.Engine.Camera: CS.Engine.Behaviour
--- Width over height of the view. It follows the target until it is set.
---@field Aspect number
--- The colour that the target is cleared to.
---@field Background CS.Engine.Color
--- What the target is cleared to before the camera draws.
---@field ClearMode CS.Engine.ClearMode
--- One bit for each layer that the camera draws.
---@field CullingMask integer
--- Cameras draw in rising order of this.
---@field Depth number
--- The distance of the furthest thing that is drawn.
---@field Far number
--- The angle between the bottom and the top of a perspective view, in degrees.
---@field FieldOfView number
--- Whether the view is a box, with no perspective.
---@field IsOrthographic boolean
--- The distance of the nearest thing that is drawn.
---@field Near number
--- Whether the camera has a depth buffer to test against even when its target was made without one.
---@field NeedsDepth boolean
--- Half the height of an orthographic view, in world units.
---@field OrthographicSize number
--- The size in pixels of the target, or of the screen.
---@field PixelSize CS.Engine.Vector2 read-only
--- The texture that the camera draws into; nil for the screen.
---@field Target CS.Engine.RenderTexture?
--- The projection of the view onto the target.
---@field ViewToClip CS.Engine.Matrix4x4 read-only
--- From the world to the target, the view and the projection together.
---@field WorldToClip CS.Engine.Matrix4x4 read-only
--- The camera's place and turn undone; its scale does not count.
---@field WorldToView CS.Engine.Matrix4x4 read-only
--- The enabled cameras.
---@field All Array<CS.Engine.Camera> static read-only
--- The first enabled camera whose object has the tag `MainTag`.
---@field Main CS.Engine.Camera? static read-only
--- The tag that marks the main camera.
---@field MainTag string static read-only
CS.Engine.Camera = {}

--- Takes over every setting of another camera, but neither its place nor whether it is enabled.
---@param other CS.Engine.Camera
function CS.Engine.Camera:CopyFrom(other) end

--- Half the width and height of what is seen at a distance, in world units.
---@param distance number
---@return CS.Engine.Vector2
function CS.Engine.Camera:HalfSizeAt(distance) end

--- Draws one picture now, enabled or not. A camera whose target was destroyed draws nothing.
function CS.Engine.Camera:Render() end

--- Makes the aspect follow the target again.
function CS.Engine.Camera:ResetAspect() end

--- The ray through a pixel, starting on the near plane.
---@param pixel CS.Engine.Vector2
---@return CS.Engine.Ray
function CS.Engine.Camera:ScreenPointToRay(pixel) end

--- The inverse of `WorldToScreenPoint`.
---@param screen CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Camera:ScreenToWorldPoint(screen) end

--- Draws everything with the passes of one shader instead of its own; nil ends that.
---@param shader? CS.Engine.Shader
---@param tag? string
function CS.Engine.Camera:SetReplacementShader(shader, tag) end

--- Whether the camera draws objects of that layer.
---@param layer integer
---@return boolean
function CS.Engine.Camera:ShowsLayer(layer) end

--- The pixel of a point in x and y, and its distance in front of the camera in z.
---@param world CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Camera:WorldToScreenPoint(world) end
