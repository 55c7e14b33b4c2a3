---@meta
-- Generated from the bindings; do not edit.

--- A version number, Major.Minor.Revision, with a build stamp.
---@class CS.Versions: CS.System.Object
--- A date and time as the digits yyyyMMddHHmmss, or 0 while there is no stamp.
---@field Build integer
--- The first number.
---@field Major integer
--- The second number.
---@field Minor integer
--- The third number.
---@field Revision integer
--- A note that scripts keep here; the shell does not read it.
---@field NewVer string static
--- A note that scripts keep here; the shell does not read it.
---@field isFullAsset boolean static
---@overload fun(): CS.Versions
CS.Versions = {}

--- What moving to another version demands. Only the first field that differs counts.
---@param toVersion CS.Versions
---@return CS.Versions.Comparison
function CS.Versions:CompareWith(toVersion) end

--- The first two numbers as they begin a folder name, as "1_0_".
---@return string
function CS.Versions:GetAppBigVersion() end

--- The name of this version's manifest folder on the server.
---@return string
function CS.Versions:GetAppVersionSuffix() end

--- The folder name of the revision before this one, or of the revision in the given version.
---@param aResRelativeVersion? string
---@return string
function CS.Versions:GetLastVersion(aResRelativeVersion) end

--- What the version server is told, whatever the revision.
---@return string
function CS.Versions:GetSendVersion() end

--- The text with the build stamp, which is set to the local time if there is none yet.
---@return string
function CS.Versions:ToVersionString() end

--- The three numbers, as "1.0.12".
---@return string
function CS.Versions:ToVersionStringLite() end

--- Takes the first two to four numbers of a text. A bad one is logged and read in part.
---@param define string
---@return CS.Versions
function CS.Versions.FromString(define) end
