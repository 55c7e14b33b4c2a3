---@meta
-- Generated from the bindings; do not edit.

--- Shows a running time span in a rich label, and reports when it has run out.
---@class CS.TimerCounter: CS.Engine.Behaviour
--- For spans with days, hours, minutes and only seconds. The arguments are in the reverse order.
---@field Formats string[]
---@field OnCountCompleted CS.Engine.Signal
---@field TimeLeft number read-only
---@field TotalTime number
--- Counts up instead of down.
---@field isFrom0 boolean
---@field isPause boolean
CS.TimerCounter = {}

---@param seconds number
---@param onComplete? fun()
function CS.TimerCounter:Begin(seconds, onComplete) end

---@param start number
---@param end_ number
---@param onComplete? fun()
function CS.TimerCounter:BeginIncrease(start, end_, onComplete) end

--- Stops the count; with `complete`, after one last step from zero.
---@param complete boolean
function CS.TimerCounter:End(complete) end

---@param totalTime number
function CS.TimerCounter:InitProgressBar(totalTime) end

---@return boolean
function CS.TimerCounter:IsFinished() end

---@param s1 string
---@param s2 string
---@param s3 string
---@param s4 string
function CS.TimerCounter:SetFomart(s1, s2, s3, s4) end

---@param s1 string
---@param s2 string
---@param s3 string
---@param s4 string
function CS.TimerCounter:SetFormat(s1, s2, s3, s4) end

--- Counts down to, or up from, a moment of `TimerUtil.GetCurrentTime`, in seconds.
---@param targetTime integer
---@param onComplete? fun()
function CS.TimerCounter:SetTargetTime(targetTime, onComplete) end
