---@meta
-- Generated from the bindings; do not edit.

--- A second analytics service, which this build is not connected to either.
---@class CS.UmengAgent: CS.System.Object
CS.UmengAgent = {}

--- Does nothing: there is no analytics service here.
---@param eventId? string
---@param table? table
function CS.UmengAgent.Event(eventId, table) end

--- Does nothing: there is no analytics service here.
function CS.UmengAgent.Start() end
