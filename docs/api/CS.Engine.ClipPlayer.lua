---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ClipPlayer: CS.Engine.MotionPlayer
---@field Clips CS.Engine.AnimationClip[]
---@field Current CS.Engine.AnimationClip read-only
---@field IsPlaying boolean read-only
---@field PlaysWhenEnabled boolean
CS.Engine.ClipPlayer = {}

---@param name? string
---@return CS.Engine.AnimationClip
function CS.Engine.ClipPlayer:GetClip(name) end

---@param name? string
---@return CS.Engine.ClipState
function CS.Engine.ClipPlayer:GetState(name) end

---@param name? string
---@return boolean
function CS.Engine.ClipPlayer:Play(name) end

function CS.Engine.ClipPlayer:Stop() end
