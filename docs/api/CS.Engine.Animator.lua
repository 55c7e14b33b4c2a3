---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Animator: CS.Engine.MotionPlayer
---@field CurrentState string read-only
---@field Graph CS.Engine.AnimatorGraph
---@field NormalizedTime number read-only
CS.Engine.Animator = {}

---@param name string
---@param seconds number
function CS.Engine.Animator:FadeTo(name, seconds) end

---@param name string
---@return boolean
function CS.Engine.Animator:GetFlag(name) end

---@param name string
---@return number
function CS.Engine.Animator:GetNumber(name) end

---@param name? string
---@return boolean
function CS.Engine.Animator:HasParameter(name) end

---@param name? string
---@return boolean
function CS.Engine.Animator:HasState(name) end

---@param name string
---@param normalizedTime? number
function CS.Engine.Animator:Play(name, normalizedTime) end

---@param stateId integer
---@param normalizedTime? number
function CS.Engine.Animator:Play(stateId, normalizedTime) end

function CS.Engine.Animator:Rebind() end

---@param name string
---@param value? boolean
function CS.Engine.Animator:SetFlag(name, value) end

---@param name string
---@param value number
function CS.Engine.Animator:SetNumber(name, value) end

---@param name string
---@return integer
function CS.Engine.Animator.StateId(name) end
