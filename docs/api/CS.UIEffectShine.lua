---@meta
-- Generated from the bindings; do not edit.

--- Sweeps bands, rings and textured lights over the graphic of its object.
---@class CS.UIEffectShine: CS.Engine.Widget
---@field m_EffectShines CS.UIEffectShine.ShineData[]
CS.UIEffectShine = {}

--- The part of its texture that the graphic shows.
---@return CS.Engine.Rect
function CS.UIEffectShine:GetUVRect() end

--- Starts the lights that play by themselves.
function CS.UIEffectShine:Play() end

---@param index integer
---@return boolean
function CS.UIEffectShine:Play(index) end

---@param name? string
---@return boolean
function CS.UIEffectShine:Play(name) end

---@param index integer
---@param pivot CS.Engine.Vector2
---@return boolean
function CS.UIEffectShine:ResetPivot(index, pivot) end

---@param name? string
---@param pivot CS.Engine.Vector2
---@return boolean
function CS.UIEffectShine:ResetPivot(name, pivot) end

function CS.UIEffectShine:Stop() end

---@param index integer
---@return boolean
function CS.UIEffectShine:Stop(index) end

---@param name? string
---@return boolean
function CS.UIEffectShine:Stop(name) end
