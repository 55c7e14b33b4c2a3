---@meta
-- Generated from the bindings; do not edit.

--- What this build is and where it asks for updates; the version server's reply overwrites some of it. The addresses
--- start as the installation's settings of the same names.
---@class CS.RuntimeSettings: CS.System.Object
---@field Platform CS.RuntimePlatformType static
---@field Version CS.Versions static
--- The store page that a forced update opens.
---@field appUrl string static
---@field baseVersion string static
---@field bugUrl string static
---@field country string static
---@field g string static
---@field isAudit boolean static
---@field versionUrl string static
--- The address that every other try goes to.
---@field versionUrl1 string static
CS.RuntimeSettings = {}
