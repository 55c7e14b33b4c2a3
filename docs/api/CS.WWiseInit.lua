---@meta
-- Generated from the bindings; do not edit.

---@class CS.WWiseInit: CS.System.Object
---@field Instance CS.WWiseInit static read-only
CS.WWiseInit = {}

function CS.WWiseInit:Init() end

---@param cvId? string
function CS.WWiseInit:onCheckLoadCVBank(cvId) end
