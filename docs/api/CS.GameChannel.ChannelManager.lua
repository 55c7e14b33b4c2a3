---@meta
-- Generated from the bindings; do not edit.

--- The scripts' way to the current channel, with the callbacks that wait for its answers.
---@class CS.GameChannel.ChannelManager: CS.System.Object
---@field appVersion string
---@field channelName string read-only
---@field noticeVersion string
---@field resVersion string
---@field svnVersion string
--- The one instance, made and initialised on first use.
---@field instance CS.GameChannel.ChannelManager static read-only
---@overload fun(): CS.GameChannel.ChannelManager
CS.GameChannel.ChannelManager = {}

---@param channelName string
---@return CS.GameChannel.BaseChannel
function CS.GameChannel.ChannelManager:CreateChannel(channelName) end

function CS.GameChannel.ChannelManager:Dispose() end

---@return string
function CS.GameChannel.ChannelManager:GetProductName() end

---@param channelName string
function CS.GameChannel.ChannelManager:Init(channelName) end

function CS.GameChannel.ChannelManager:Init() end

---@param callback? fun()
function CS.GameChannel.ChannelManager:InitSDK(callback) end

---@param succeed? fun()
---@param fail? fun()
function CS.GameChannel.ChannelManager:InstallGame(succeed, fail) end

---@return boolean
function CS.GameChannel.ChannelManager:IsGooglePlay() end

---@return boolean
function CS.GameChannel.ChannelManager:IsInternalVersion() end

---@param succeed boolean
function CS.GameChannel.ChannelManager:OnDownloadGameFinished(succeed) end

---@param progress integer
function CS.GameChannel.ChannelManager:OnDownloadGameProgressValueChange(progress) end

---@param msg string
function CS.GameChannel.ChannelManager:OnInitSDKCompleted(msg) end

---@param succeed boolean
function CS.GameChannel.ChannelManager:OnInstallGameFinished(succeed) end

--- Has no effect: no channel of this build has accounts or payments.
---@param msg string
function CS.GameChannel.ChannelManager:OnLogin(msg) end

--- Has no effect: no channel of this build has accounts or payments.
---@param msg string
function CS.GameChannel.ChannelManager:OnLoginOut(msg) end

--- Has no effect: no channel of this build has accounts or payments.
---@param msg string
function CS.GameChannel.ChannelManager:OnSDKPay(msg) end

---@param url string
---@param succeed? fun()
---@param fail? fun()
---@param progress? fun(obj: integer)
---@param saveName? string
function CS.GameChannel.ChannelManager:StartDownloadGame(url, succeed, fail, progress, saveName) end

--- Forgets the instance without calling `Dispose`.
function CS.GameChannel.ChannelManager.Release() end
