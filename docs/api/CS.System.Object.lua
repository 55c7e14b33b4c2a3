---@meta
-- Generated from the bindings; do not edit.

--- The base of every .NET object that scripts meet.
---@class CS.System.Object
CS.System.Object = {}

---@param other? any
---@return boolean
function CS.System.Object:Equals(other) end

---@return integer
function CS.System.Object:GetHashCode() end

---@return CS.System.Type
function CS.System.Object:GetType() end

---@return string?
function CS.System.Object:ToString() end
