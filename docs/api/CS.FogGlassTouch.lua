---@meta
-- Generated from the bindings; do not edit.

--- A fogged pane in a raw image, which a finger wipes clear and which fogs over again.
---@class CS.FogGlassTouch: CS.Engine.Widget
--- The summed length of all strokes, of which each move makes three from its starting point.
---@field DragDistance number read-only
--- The seconds spent wiping without a pause.
---@field DragDuration number read-only
--- The seconds that a clear spot takes to fog over.
---@field m_FogTime number
--- The radius of a finger's wipe, in pixels of that texture.
---@field m_Radius number
--- The size in pixels of the texture that records where the pane is wiped.
---@field m_RenderTextureSize CS.Engine.Vector2
--- Whether the pane starts again whenever the component is enabled.
---@field m_ResetOnEnable boolean
--- The shader that lets the fog come back.
---@field m_ShaderFog CS.Engine.Shader?
--- The shader that draws a wipe into that texture.
---@field m_ShaderWipe CS.Engine.Shader?
--- The seconds that a wiped spot stays clear before it fogs again.
---@field m_WipedDelay number
--- If above 0, the pane starts wiped clear for that many seconds; otherwise fogged.
---@field m_WipedTimeAtInit number
--- Raised once the last wipe has fogged over.
---@field onFogged CS.Engine.Signal read-only
--- Raised by each press on the pane.
---@field onTouch CS.Engine.Signal read-only
--- Raised by the first move of each press.
---@field onWipe CS.Engine.Signal read-only
CS.FogGlassTouch = {}

--- Fogs the whole pane at once.
function CS.FogGlassTouch:FogAll() end

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.FogGlassTouch:OnDrag(data) end

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.FogGlassTouch:OnPointerDown(data) end

--- Sets `DragDuration` and `DragDistance` back to 0.
function CS.FogGlassTouch:ResetDurationAndDistance() end

--- Fogs the pane, or wipes it as `m_WipedTimeAtInit` says, and clears the wiping's time and distance.
function CS.FogGlassTouch:Restart() end

--- Clears the whole pane, which begins to fog after `duration` seconds.
---@param duration number
function CS.FogGlassTouch:WipeAll(duration) end
