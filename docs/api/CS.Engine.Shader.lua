---@meta
-- Generated from the bindings; do not edit.

--- The passes of a `.glsl` file, each compiled when it is first drawn with.
---@class CS.Engine.Shader: CS.Engine.EngineObject
--- Whether the engine shares the object with everybody, so that destroying it does nothing.
---@field IsBuiltIn boolean read-only
--- Whether every pass compiles on this GPU. Those that do not are reported once and draw nothing.
---@field IsSupported boolean read-only
--- How many passes the shader has; a blit or a draw names one of them from 0.
---@field PassCount integer read-only
--- Where materials of the shader come in a camera's order of drawing, as in `RenderQueues`.
---@field Queue integer read-only
--- Draws the main texture times the vertex colour and the colour, with any blend mode and stencil.
---@field Default CS.Engine.Shader static read-only
--- The name of the shader that Default gives.
---@field DefaultName string static read-only
---@overload fun(source: string, fileName?: string): CS.Engine.Shader
CS.Engine.Shader = {}

--- The value of a tag of the first pass, or nil.
---@param tag string
---@return string?
function CS.Engine.Shader:GetTag(tag) end

--- The shader of that name in the `ShaderLibrary`, or nil.
---@param name string
---@return CS.Engine.Shader?
function CS.Engine.Shader.Find(name) end

--- Like `Find`, for a shader that must be there.
---@param name string
---@return CS.Engine.Shader
function CS.Engine.Shader.Get(name) end
