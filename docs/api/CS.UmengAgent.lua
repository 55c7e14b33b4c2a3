---@meta
-- Generated from the bindings; do not edit.

--- A second analytics service, which this build is not connected to either.
---@class CS.UmengAgent: CS.System.Object
CS.UmengAgent = {}

---@param eventId? string
---@param table? table
function CS.UmengAgent.Event(eventId, table) end

function CS.UmengAgent.Start() end
