---@meta
-- Generated from the bindings; do not edit.

---@class CS.Messenger: CS.System.Object
---@field eventTable table<string, userdata> static read-only
---@field permanentMessages string[] static read-only
CS.Messenger = {}

function CS.Messenger.Cleanup() end

---@param eventType string
function CS.Messenger.MarkAsPermanent(eventType) end

function CS.Messenger.PrintEventTable() end

---@param eventType string
function CS.Messenger.RemovedUIMgrOnBroad(eventType) end
