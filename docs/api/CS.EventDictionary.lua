---@meta
-- Generated from the bindings; do not edit.

--- Each event's listeners, read as one combined delegate per event name.
---@class CS.EventDictionary: CS.System.Object
--- How many events have listeners.
---@field Count integer read-only
--- The names of the events that have listeners.
---@field Keys IReadOnlyCollection<string> read-only
--- The listeners of each event, combined.
---@field Values IReadOnlyCollection<userdata> read-only
---@field [string] userdata?
CS.EventDictionary = {}

--- Gives an event that has none the listeners of `value`.
---@param eventType string
---@param value userdata|function
function CS.EventDictionary:Add(eventType, value) end

--- Drops all the listeners of every event.
function CS.EventDictionary:Clear() end

--- Whether the event has listeners.
---@param eventType string
---@return boolean
function CS.EventDictionary:ContainsKey(eventType) end

--- Whether some event's listeners, combined, equal `value`.
---@param value userdata|function
---@return boolean
function CS.EventDictionary:ContainsValue(value) end

--- Drops all the listeners of an event.
---@param eventType string
---@return boolean
function CS.EventDictionary:Remove(eventType) end

--- The event's listeners, combined, if it has any.
---@param eventType string
---@return boolean
---@return userdata?
function CS.EventDictionary:TryGetValue(eventType) end

--- All the listeners of an event, combined in the order they were added; setting one replaces them.
---@param eventType string
---@return userdata
function CS.EventDictionary:get_Item(eventType) end

--- All the listeners of an event, combined in the order they were added; setting one replaces them.
---@param eventType string
---@param value userdata|function
function CS.EventDictionary:set_Item(eventType, value) end
