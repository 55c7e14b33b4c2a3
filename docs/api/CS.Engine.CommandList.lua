---@meta
-- Generated from the bindings; do not edit.

--- Drawing steps that are recorded first and run together. Recording it anew allocates nothing.
---@class CS.Engine.CommandList: CS.System.Object
---@overload fun(): CS.Engine.CommandList
CS.Engine.CommandList = {}

--- Fills the whole texture with a colour and resets its depth and stencil.
---@param color CS.Engine.Color
function CS.Engine.CommandList:ClearTarget(color) end

--- Records a draw of one part of a mesh with a material, all its passes or one, placed by a matrix.
---@param mesh CS.Engine.Mesh
---@param localToWorld CS.Engine.Matrix4x4
---@param material CS.Engine.Material
---@param subMesh? integer
---@param pass? integer
---@param overrides? CS.Engine.PropertyBlock
function CS.Engine.CommandList:DrawMesh(mesh, localToWorld, material, subMesh, pass, overrides) end

--- Runs the steps, starting in the current target, and leaves target and view as they were.
function CS.Engine.CommandList:Execute() end

--- Forgets what was recorded.
function CS.Engine.CommandList:Reset() end

--- Draws into a texture, or the screen for nil, with the view and viewport set back to its pixels.
---@param target? CS.Engine.RenderTexture
function CS.Engine.CommandList:SetTarget(target) end

--- Records a change of the view and the projection for the draws that follow.
---@param view CS.Engine.Matrix4x4
---@param projection CS.Engine.Matrix4x4
function CS.Engine.CommandList:SetView(view, projection) end

--- Records a change of the part of the target, in pixels from the bottom left, that the draws that follow fill.
---@param pixels CS.Engine.Rect
function CS.Engine.CommandList:SetViewport(pixels) end
