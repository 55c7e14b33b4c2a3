---@meta
-- Generated from the bindings; do not edit.

--- Shows a running time span in a rich label, and reports when it has run out.
---@class CS.TimerCounter: CS.Engine.Behaviour
--- For spans with days, hours, minutes and only seconds. The arguments are in the reverse order.
---@field Formats Array<string>
--- Raised when the count has run out.
---@field OnCountCompleted CS.Engine.Signal
--- The seconds that the label shows now.
---@field TimeLeft number read-only
--- The length of the span being counted, in seconds.
---@field TotalTime number
--- Counts up instead of down.
---@field isFrom0 boolean
--- Whether the count stands still.
---@field isPause boolean
CS.TimerCounter = {}

--- Counts down from `seconds`, and calls `onComplete` when it has run out.
---@param seconds number
---@param onComplete? fun()
function CS.TimerCounter:Begin(seconds, onComplete) end

--- Counts up from `start` to `end` seconds, and calls `onComplete` there.
---@param start number
---@param end_ number
---@param onComplete? fun()
function CS.TimerCounter:BeginIncrease(start, end_, onComplete) end

--- Stops the count; with `complete`, after one last step from zero.
---@param complete boolean
function CS.TimerCounter:End(complete) end

--- Sets `TotalTime`.
---@param totalTime number
function CS.TimerCounter:InitProgressBar(totalTime) end

--- Whether the count has run out.
---@return boolean
function CS.TimerCounter:IsFinished() end

--- Sets the formats for spans with days, hours, minutes and only seconds.
---@param s1 string
---@param s2 string
---@param s3 string
---@param s4 string
function CS.TimerCounter:SetFomart(s1, s2, s3, s4) end

--- Sets the formats for spans with days, hours, minutes and only seconds.
---@param s1 string
---@param s2 string
---@param s3 string
---@param s4 string
function CS.TimerCounter:SetFormat(s1, s2, s3, s4) end

--- Counts down to, or up from, a moment of `TimerUtil.GetCurrentTime`, in seconds.
---@param targetTime integer
---@param onComplete? fun()
function CS.TimerCounter:SetTargetTime(targetTime, onComplete) end
