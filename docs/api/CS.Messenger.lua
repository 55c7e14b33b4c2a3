---@meta
-- Generated from the bindings; do not edit.

--- The listeners of named events. A scene load drops those of every event that is not permanent.
---@class CS.Messenger: CS.System.Object
--- The listeners of each event, combined into one delegate.
---@field eventTable CS.EventDictionary static read-only
--- The events whose listeners outlast scene loads.
---@field permanentMessages List<string> static read-only
CS.Messenger = {}

--- Drops the listeners of every event that is not permanent, as a scene load does.
function CS.Messenger.Cleanup() end

--- Keeps the listeners of an event across scene loads.
---@param eventType string
function CS.Messenger.MarkAsPermanent(eventType) end

--- Logs each event with the type of its listeners.
function CS.Messenger.PrintEventTable() end

--- Removes all the listeners of one event.
---@param eventType string
function CS.Messenger.RemovedUIMgrOnBroad(eventType) end
