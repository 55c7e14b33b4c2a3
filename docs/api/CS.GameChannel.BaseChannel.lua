---@meta
-- Generated from the bindings; do not edit.

--- What a distribution channel decides: the product's names, and how a new package arrives.
---@class CS.GameChannel.BaseChannel: CS.System.Object
CS.GameChannel.BaseChannel = {}

function CS.GameChannel.BaseChannel:DataTrackInit() end

---@param ... any
function CS.GameChannel.BaseChannel:DownloadGame(...) end

---@return string
function CS.GameChannel.BaseChannel:GetBundleID() end

---@return string
function CS.GameChannel.BaseChannel:GetCompanyName() end

---@return string
function CS.GameChannel.BaseChannel:GetProductName() end

function CS.GameChannel.BaseChannel:Init() end

function CS.GameChannel.BaseChannel:InstallApk() end

---@return boolean
function CS.GameChannel.BaseChannel:IsGooglePlay() end

---@return boolean
function CS.GameChannel.BaseChannel:IsInternalChannel() end

function CS.GameChannel.BaseChannel:Login() end

function CS.GameChannel.BaseChannel:Logout() end

---@param ... any
function CS.GameChannel.BaseChannel:Pay(...) end
