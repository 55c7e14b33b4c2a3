---@meta
-- Generated from the bindings; do not edit.

---@class CS.RuntimeSettings: CS.System.Object
---@field Platform CS.RuntimePlatformType static
---@field Version CS.Versions static
---@field appUrl string static
---@field baseVersion string static
---@field bugUrl string static
---@field country string static
---@field g string static
---@field isAudit boolean static
---@field versionUrl string static
---@field versionUrl1 string static
CS.RuntimeSettings = {}
