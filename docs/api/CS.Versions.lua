---@meta
-- Generated from the bindings; do not edit.

---@class CS.Versions: CS.System.Object
---@field Build integer
---@field Major integer
---@field Minor integer
---@field Revision integer
---@field NewVer string static
---@field isFullAsset boolean static
---@overload fun(): CS.Versions
CS.Versions = {}

---@param toVersion CS.Versions
---@return CS.Versions.Comparison
function CS.Versions:CompareWith(toVersion) end

---@return string
function CS.Versions:GetAppBigVersion() end

---@return string
function CS.Versions:GetAppVersionSuffix() end

---@param aResRelativeVersion? string
---@return string
function CS.Versions:GetLastVersion(aResRelativeVersion) end

---@return string
function CS.Versions:GetSendVersion() end

---@return string
function CS.Versions:ToVersionString() end

---@return string
function CS.Versions:ToVersionStringLite() end

---@param define string
---@return CS.Versions
function CS.Versions.FromString(define) end
