---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Character: CS.Engine.MotionPlayer
---@field Completed Signal_PlayingAnimation read-only
---@field LoopsStartAnimation boolean
---@field StartAnimation string
CS.Engine.Character = {}

---@param track integer
---@return CS.Engine.PlayingAnimation
function CS.Engine.Character:GetCurrent(track) end

---@param name string
---@return boolean
function CS.Engine.Character:HasAnimation(name) end

---@param track integer
---@param name string
---@param loop? boolean
---@param mix? number
---@return CS.Engine.PlayingAnimation
function CS.Engine.Character:Play(track, name, loop, mix) end

---@param track integer
---@param mix? number
function CS.Engine.Character:PlayEmpty(track, mix) end
