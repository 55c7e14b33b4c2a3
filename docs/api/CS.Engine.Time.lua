---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Time: CS.System.Object
---@field Delta number static read-only
---@field FixedDelta number static read-only
---@field Frame integer static read-only
---@field LocalNow CS.System.DateTime static read-only
---@field Real number static read-only
---@field Scale number static
---@field Scaled number static read-only
---@field Unscaled number static read-only
---@field UnscaledDelta number static read-only
---@field UtcNow CS.System.DateTime static read-only
CS.Engine.Time = {}
