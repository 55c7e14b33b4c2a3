---@meta
-- Generated from the bindings; do not edit.

--- A date and time, read through its fields.
---@class CS.System.DateTime: CS.System.Object
---@field day integer read-only
---@field hour integer read-only
---@field millisecond integer read-only
---@field minute integer read-only
---@field month integer read-only
---@field second integer read-only
---@field ticks integer read-only
---@field year integer read-only
---@operator add(userdata): CS.System.DateTime
---@operator sub(CS.System.DateTime): userdata
---@operator sub(userdata): CS.System.DateTime
---@overload fun(): CS.System.DateTime
---@overload fun(date: userdata, time: userdata): CS.System.DateTime
---@overload fun(date: userdata, time: userdata, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, calendar: userdata): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, calendar: userdata): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, calendar: userdata): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, calendar: userdata, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, microsecond: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, microsecond: integer, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, microsecond: integer, calendar: userdata): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, microsecond: integer, calendar: userdata, kind: integer): CS.System.DateTime
---@overload fun(ticks: integer): CS.System.DateTime
---@overload fun(ticks: integer, kind: integer): CS.System.DateTime
CS.System.DateTime = {}

---@param provider? userdata
---@return string
function CS.System.DateTime:ToString(provider) end

---@param format? string
---@return string
function CS.System.DateTime:ToString(format) end

---@param format? string
---@param provider? userdata
---@return string
function CS.System.DateTime:ToString(format, provider) end
