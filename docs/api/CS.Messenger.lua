---@meta
-- Generated from the bindings; do not edit.

--- The listeners of named events. A scene load drops those of every event that is not permanent.
---@class CS.Messenger: CS.System.Object
---@field eventTable table<string, userdata> static read-only
---@field permanentMessages string[] static read-only
CS.Messenger = {}

function CS.Messenger.Cleanup() end

---@param eventType string
function CS.Messenger.MarkAsPermanent(eventType) end

function CS.Messenger.PrintEventTable() end

--- Removes all the listeners of one event.
---@param eventType string
function CS.Messenger.RemovedUIMgrOnBroad(eventType) end
