---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Camera: CS.Engine.Behaviour
---@field Aspect number
---@field Background CS.Engine.Color
---@field ClearMode CS.Engine.ClearMode
---@field CullingMask integer
---@field Depth number
---@field Far number
---@field FieldOfView number
---@field IsOrthographic boolean
---@field Near number
---@field NeedsDepth boolean
---@field OrthographicSize number
---@field PixelSize CS.Engine.Vector2 read-only
---@field Target CS.Engine.RenderTexture
---@field ViewToClip CS.Engine.Matrix4x4 read-only
---@field WorldToClip CS.Engine.Matrix4x4 read-only
---@field WorldToView CS.Engine.Matrix4x4 read-only
---@field All CS.Engine.Camera[] static read-only
---@field Main CS.Engine.Camera static read-only
---@field MainTag string static read-only
CS.Engine.Camera = {}

---@param other CS.Engine.Camera
function CS.Engine.Camera:CopyFrom(other) end

---@param distance number
---@return CS.Engine.Vector2
function CS.Engine.Camera:HalfSizeAt(distance) end

function CS.Engine.Camera:Render() end

function CS.Engine.Camera:ResetAspect() end

---@param pixel CS.Engine.Vector2
---@return CS.Engine.Ray
function CS.Engine.Camera:ScreenPointToRay(pixel) end

---@param screen CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Camera:ScreenToWorldPoint(screen) end

---@param shader? CS.Engine.Shader
---@param tag? string
function CS.Engine.Camera:SetReplacementShader(shader, tag) end

---@param layer integer
---@return boolean
function CS.Engine.Camera:ShowsLayer(layer) end

---@param world CS.Engine.Vector3
---@return CS.Engine.Vector3
function CS.Engine.Camera:WorldToScreenPoint(world) end
