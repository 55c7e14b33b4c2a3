---@meta
-- Generated from the bindings; do not edit.

--- The scripts' way to the current channel, with the callbacks that wait for its answers.
---@class CS.GameChannel.ChannelManager: CS.System.Object
--- The version of the application, as the scripts note it; the shell only keeps it.
---@field appVersion string?
--- The name that `Init` was given, or nil before.
---@field channelName string? read-only
--- The version of the notices, as the scripts note it; the shell only keeps it.
---@field noticeVersion string?
--- The version of the resources, as the scripts note it; the shell only keeps it.
---@field resVersion string?
--- The source revision, as the scripts note it; the shell only keeps it.
---@field svnVersion string?
--- The one instance, made and initialised on first use.
---@field instance CS.GameChannel.ChannelManager static read-only
---@overload fun(): CS.GameChannel.ChannelManager
CS.GameChannel.ChannelManager = {}

--- A new channel of that name, which does not become the current one.
---@param channelName string
---@return CS.GameChannel.BaseChannel
function CS.GameChannel.ChannelManager:CreateChannel(channelName) end

--- Ends what the service holds; the instance stays until Release.
function CS.GameChannel.ChannelManager:Dispose() end

--- The product's name in the current channel.
---@return string
function CS.GameChannel.ChannelManager:GetProductName() end

--- Makes the channel of that name the current one; an error for a name that is no channel.
---@param channelName string
function CS.GameChannel.ChannelManager:Init(channelName) end

--- Called once, right after the instance is made.
function CS.GameChannel.ChannelManager:Init() end

--- Starts the channel's SDK and its data tracking; `callback` runs once it reports that it is ready.
---@param callback? fun()
function CS.GameChannel.ChannelManager:InitSDK(callback) end

--- Has the channel install the downloaded package.
---@param succeed? fun()
---@param fail? fun()
function CS.GameChannel.ChannelManager:InstallGame(succeed, fail) end

--- Whether the current channel publishes through Google Play.
---@return boolean
function CS.GameChannel.ChannelManager:IsGooglePlay() end

--- Whether the current channel is for internal use; true before there is one.
---@return boolean
function CS.GameChannel.ChannelManager:IsInternalVersion() end

--- The channel's report that the download ended, which runs its success or failure callback.
---@param succeed boolean
function CS.GameChannel.ChannelManager:OnDownloadGameFinished(succeed) end

--- The channel's report of the download's progress.
---@param progress integer
function CS.GameChannel.ChannelManager:OnDownloadGameProgressValueChange(progress) end

--- The channel's report that its SDK is ready, which runs the callback of `InitSDK` once.
---@param msg string
function CS.GameChannel.ChannelManager:OnInitSDKCompleted(msg) end

--- The channel's report that the install ended, which runs its success or failure callback.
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

--- Has the channel download a new package from `url`, reporting its progress as it goes.
---@param url string
---@param succeed? fun()
---@param fail? fun()
---@param progress? fun(obj: integer)
---@param saveName? string
function CS.GameChannel.ChannelManager:StartDownloadGame(url, succeed, fail, progress, saveName) end

--- Forgets the instance without calling `Dispose`.
function CS.GameChannel.ChannelManager.Release() end
