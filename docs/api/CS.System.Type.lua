---@meta
-- Generated from the bindings; do not edit.

--- Abstract: every object of it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.System.Type: CS.System.Object
---@field BaseType CS.System.Type? read-only
---@field FullName string? read-only
---@field Name string read-only
CS.System.Type = {}

---@param other CS.System.Type
---@return boolean
function CS.System.Type:IsAssignableFrom(other) end

---@param value? any
---@return boolean
function CS.System.Type:IsInstanceOfType(value) end
