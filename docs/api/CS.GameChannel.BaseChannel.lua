---@meta
-- Generated from the bindings; do not edit.

--- What a distribution channel decides: the product's names, and how a new package arrives. Abstract: every object of
--- it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.GameChannel.BaseChannel: CS.System.Object
CS.GameChannel.BaseChannel = {}

--- Starts the channel's data tracking; by default there is none.
function CS.GameChannel.BaseChannel:DataTrackInit() end

--- Downloads a new package, reporting to `ChannelManager` as it goes.
---@param ... any
function CS.GameChannel.BaseChannel:DownloadGame(...) end

--- The package's identifier in this channel.
---@return string
function CS.GameChannel.BaseChannel:GetBundleID() end

--- The company's name, "brixa" unless the channel says otherwise.
---@return string
function CS.GameChannel.BaseChannel:GetCompanyName() end

--- The product's name in this channel.
---@return string
function CS.GameChannel.BaseChannel:GetProductName() end

--- Starts the channel's SDK, which reports back to `OnInitSDKCompleted`.
function CS.GameChannel.BaseChannel:Init() end

--- Installs the downloaded package, reporting the end to `ChannelManager`.
function CS.GameChannel.BaseChannel:InstallApk() end

--- Whether the channel publishes through Google Play; false by default.
---@return boolean
function CS.GameChannel.BaseChannel:IsGooglePlay() end

--- Whether the channel is for internal use; false by default.
---@return boolean
function CS.GameChannel.BaseChannel:IsInternalChannel() end

--- Signs the player in, where the channel has accounts.
function CS.GameChannel.BaseChannel:Login() end

--- Signs the player out, where the channel has accounts.
function CS.GameChannel.BaseChannel:Logout() end

--- Starts a payment, where the channel has payments.
---@param ... any
function CS.GameChannel.BaseChannel:Pay(...) end
