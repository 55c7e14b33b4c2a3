---@meta
-- Generated from the bindings; do not edit.

--- A fogged pane in a raw image, which a finger wipes clear and which fogs over again.
---@class CS.FogGlassTouch: CS.Engine.Widget
--- The summed length of all strokes, of which each move makes three from its starting point.
---@field DragDistance number read-only
--- The seconds spent wiping without a pause.
---@field DragDuration number read-only
---@field m_FogTime number
---@field m_Radius number
---@field m_RenderTextureSize CS.Engine.Vector2
---@field m_ResetOnEnable boolean
---@field m_ShaderFog CS.Engine.Shader
---@field m_ShaderWipe CS.Engine.Shader
---@field m_WipedDelay number
---@field m_WipedTimeAtInit number
--- Raised once the last wipe has fogged over.
---@field onFogged CS.Engine.Signal read-only
---@field onTouch CS.Engine.Signal read-only
--- Raised by the first move of each press.
---@field onWipe CS.Engine.Signal read-only
CS.FogGlassTouch = {}

function CS.FogGlassTouch:FogAll() end

--- Called each time the dragging pointer moves.
---@param data CS.Engine.PointerEvent
function CS.FogGlassTouch:OnDrag(data) end

--- Called when a pointer is pressed over the object.
---@param data CS.Engine.PointerEvent
function CS.FogGlassTouch:OnPointerDown(data) end

function CS.FogGlassTouch:ResetDurationAndDistance() end

function CS.FogGlassTouch:Restart() end

--- Clears the whole pane, which begins to fog after `duration` seconds.
---@param duration number
function CS.FogGlassTouch:WipeAll(duration) end
