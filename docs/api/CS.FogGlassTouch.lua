---@meta
-- Generated from the bindings; do not edit.

---@class CS.FogGlassTouch: CS.Engine.Widget
---@field DragDistance number read-only
---@field DragDuration number read-only
---@field m_FogTime number
---@field m_Radius number
---@field m_RenderTextureSize CS.Engine.Vector2
---@field m_ResetOnEnable boolean
---@field m_ShaderFog CS.Engine.Shader
---@field m_ShaderWipe CS.Engine.Shader
---@field m_WipedDelay number
---@field m_WipedTimeAtInit number
---@field onFogged CS.Engine.Signal read-only
---@field onTouch CS.Engine.Signal read-only
---@field onWipe CS.Engine.Signal read-only
CS.FogGlassTouch = {}

function CS.FogGlassTouch:FogAll() end

---@param data CS.Engine.PointerEvent
function CS.FogGlassTouch:OnDrag(data) end

---@param data CS.Engine.PointerEvent
function CS.FogGlassTouch:OnPointerDown(data) end

function CS.FogGlassTouch:ResetDurationAndDistance() end

function CS.FogGlassTouch:Restart() end

---@param duration number
function CS.FogGlassTouch:WipeAll(duration) end
