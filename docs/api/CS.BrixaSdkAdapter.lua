---@meta
-- Generated from the bindings; do not edit.

--- The one door to the publisher's SDK. This build is connected to none, so apart from opening web pages every
--- operation does nothing, gives a constant answer or calls back at once. It has no state.
---@class CS.BrixaSdkAdapter: CS.System.Object
CS.BrixaSdkAdapter = {}

---@param adUnitID? string
---@param placementID? string
---@param ext? table
---@param preloadAfterClosed boolean
---@param uuid? string
---@return integer
function CS.BrixaSdkAdapter.AdShow(adUnitID, placementID, ext, preloadAfterClosed, uuid) end

---@param id integer
---@param title? string
---@param body? string
---@param deliveryTime integer
---@param badgeNumber integer
---@param reschedule integer
---@param channelId? string
---@param smallIcon? string
function CS.BrixaSdkAdapter.AddLocalPush(id, title, body, deliveryTime, badgeNumber, reschedule, channelId, smallIcon) end

---@param json? table
function CS.BrixaSdkAdapter.AddTestDeviceIdentifiers(json) end

---@param eventName? string
---@param errorMsg? string
function CS.BrixaSdkAdapter.BRXReportError(eventName, errorMsg) end

---@param eventName? string
---@param parameters? table
function CS.BrixaSdkAdapter.BRXReportEvent(eventName, parameters) end

---@param eventName? string
---@param parameters? table<any, any>
function CS.BrixaSdkAdapter.CSBRXReportEvent(eventName, parameters) end

function CS.BrixaSdkAdapter.InitAd() end

---@return boolean
function CS.BrixaSdkAdapter.IsUseBrixaSdk() end

function CS.BrixaSdkAdapter.Login() end

---@return string
function CS.BrixaSdkAdapter.OSVersion() end

---@param adUnitID? string
---@param completionHandler? fun(obj: string)
function CS.BrixaSdkAdapter.Preload(adUnitID, completionHandler) end

function CS.BrixaSdkAdapter.RegisterAccountListener() end

function CS.BrixaSdkAdapter.RegisterPushListener() end

function CS.BrixaSdkAdapter.RegisterRTVoiceCallback() end

---@param id integer
function CS.BrixaSdkAdapter.RemoveLocalPush(id) end

---@param muted boolean
function CS.BrixaSdkAdapter.SetApplicationMuted(muted) end

---@param volume number
function CS.BrixaSdkAdapter.SetApplicationVolume(volume) end

---@param json? table
---@param configs? any
---@param callback? fun(arg1: boolean, arg2: string)
function CS.BrixaSdkAdapter.StartWithMediationInfo(json, configs, callback) end

---@param json? table
---@param callback? fun(arg1: boolean, arg2: string)
function CS.BrixaSdkAdapter.StartWithMediationInfoNoConfig(json, callback) end

---@param streamUrl? string
function CS.BrixaSdkAdapter.addPublishStreamUrlForUniCast(streamUrl) end

---@param volume integer
function CS.BrixaSdkAdapter.adjustAudioMixingVolume(volume) end

---@param volume integer
function CS.BrixaSdkAdapter.adjustPlaybackSignalVolume(volume) end

---@param volume integer
function CS.BrixaSdkAdapter.adjustRecordingSignalVolume(volume) end

---@return string
function CS.BrixaSdkAdapter.carrier() end

---@return string
function CS.BrixaSdkAdapter.carrierName() end

function CS.BrixaSdkAdapter.closeLoudspeaker() end

function CS.BrixaSdkAdapter.closeMic() end

---@return string
function CS.BrixaSdkAdapter.deviceLanguage() end

---@return string
function CS.BrixaSdkAdapter.deviceModel() end

function CS.BrixaSdkAdapter.disableAudio() end

function CS.BrixaSdkAdapter.enableAudio() end

function CS.BrixaSdkAdapter.enableLoudspeakerPlay() end

---@return integer
function CS.BrixaSdkAdapter.getAudioMixingCurrentPosition() end

---@return integer
function CS.BrixaSdkAdapter.getAudioMixingDuration() end

---@return number
function CS.BrixaSdkAdapter.getAvailableMemory() end

---@return integer
function CS.BrixaSdkAdapter.getMediaVolume() end

---@return number
function CS.BrixaSdkAdapter.getTotalMemory() end

---@return number
function CS.BrixaSdkAdapter.getUsedMemory() end

function CS.BrixaSdkAdapter.hidePolicyTerms() end

---@param payChannel integer
---@param callback? fun(obj: boolean)
---@param requestInfo? string
function CS.BrixaSdkAdapter.initIAP(payChannel, callback, requestInfo) end

function CS.BrixaSdkAdapter.initVoiceSDK() end

---@param channelName? string
---@param userId? string
function CS.BrixaSdkAdapter.joinChannel(channelName, userId) end

---@param channelName? string
function CS.BrixaSdkAdapter.leaveChannel(channelName) end

function CS.BrixaSdkAdapter.mute() end

---@param userId? string
function CS.BrixaSdkAdapter.muteUser(userId) end

function CS.BrixaSdkAdapter.offline() end

---@param json? table
function CS.BrixaSdkAdapter.onBizInfoResponse(json) end

---@param playerId? string
---@param playerName? string
---@param serverId? string
---@param appVersion? string
---@param vipLevel? string
function CS.BrixaSdkAdapter.online(playerId, playerName, serverId, appVersion, vipLevel) end

---@param url? string
function CS.BrixaSdkAdapter.openAppStore(url) end

function CS.BrixaSdkAdapter.openLoudspeaker() end

function CS.BrixaSdkAdapter.openMic() end

function CS.BrixaSdkAdapter.openPushNotificationsSettings() end

function CS.BrixaSdkAdapter.pauseAudioMixing() end

---@param reviewing integer
function CS.BrixaSdkAdapter.paymentSetGameReviewing(reviewing) end

---@return string
function CS.BrixaSdkAdapter.platform() end

---@param payinfo? string
---@param callback? fun(arg1: integer, arg2: string)
function CS.BrixaSdkAdapter.purchase(payinfo, callback) end

---@param action integer
function CS.BrixaSdkAdapter.pushAction(action) end

--- Any thread that logs may call this, so it must stay free of shared state.
---@param exceptionName? string
---@param exceptionReason? string
function CS.BrixaSdkAdapter.recordException(exceptionName, exceptionReason) end

function CS.BrixaSdkAdapter.registerForPushNotifications() end

---@param callback? fun(arg1: boolean, arg2: integer)
function CS.BrixaSdkAdapter.registerUnreadMessageListener(callback) end

function CS.BrixaSdkAdapter.reline() end

---@param streamUrl? string
function CS.BrixaSdkAdapter.removePublishStreamUrl(streamUrl) end

---@param eventName? string
---@param json? table
---@param platforms? table
function CS.BrixaSdkAdapter.reportCustomEvent(eventName, json, platforms) end

function CS.BrixaSdkAdapter.reportEnterGameStore() end

function CS.BrixaSdkAdapter.reportEnterGiftBagStore() end

function CS.BrixaSdkAdapter.reportFinishGuide() end

function CS.BrixaSdkAdapter.reportGetGift() end

function CS.BrixaSdkAdapter.reportJoinGroup() end

function CS.BrixaSdkAdapter.reportPvp() end

function CS.BrixaSdkAdapter.reportShare() end

---@param callback? fun(obj: boolean)
function CS.BrixaSdkAdapter.requestAccessForCamera(callback) end

---@param callback? fun(obj: boolean)
function CS.BrixaSdkAdapter.requestAccessForMic(callback) end

---@param productIds? string[]
---@param callback? fun(arg1: boolean, arg2: string)
function CS.BrixaSdkAdapter.requestProductList(productIds, callback) end

---@param productIds? string[]
---@param callback? fun(arg1: boolean, arg2: string)
function CS.BrixaSdkAdapter.requestSubscribeProductList(productIds, callback) end

---@param pids? string[]
---@param payChannel integer
---@param callback? fun(arg1: boolean, arg2: string)
function CS.BrixaSdkAdapter.requestSubscriptionStatus(pids, payChannel, callback) end

function CS.BrixaSdkAdapter.restoreTransaction() end

function CS.BrixaSdkAdapter.resumeAudioMixing() end

---@param language integer
function CS.BrixaSdkAdapter.setAppLanguage(language) end

---@param version? string
function CS.BrixaSdkAdapter.setAppVersion(version) end

function CS.BrixaSdkAdapter.setAudienceClientRole() end

---@param position integer
function CS.BrixaSdkAdapter.setAudioMixingPosition(position) end

---@param profile integer
---@param scenario integer
function CS.BrixaSdkAdapter.setAudioProfile(profile, scenario) end

---@param interval integer
function CS.BrixaSdkAdapter.setAudioVolumeIndicationInterval(interval) end

function CS.BrixaSdkAdapter.setBroadcasterClientRole() end

function CS.BrixaSdkAdapter.setChannelCommuniactionMode() end

function CS.BrixaSdkAdapter.setChannelLiveBroadcastingMode() end

---@param reviewing integer
function CS.BrixaSdkAdapter.setGameReviewing(reviewing) end

---@param volume integer
function CS.BrixaSdkAdapter.setMediaVolume(volume) end

---@param platform integer
---@param url? string
---@param title? string
---@param content? string
---@param imageUrl? string
---@param shareName? string
---@param resultCallback? fun(obj: integer)
function CS.BrixaSdkAdapter.shareLink(platform, url, title, content, imageUrl, shareName, resultCallback) end

---@param platform integer
---@param imageLocalPath? string
---@param shareName? string
---@param shareContent? string
---@param resultCallback? fun(obj: integer)
function CS.BrixaSdkAdapter.sharePhoto(platform, imageLocalPath, shareName, shareContent, resultCallback) end

function CS.BrixaSdkAdapter.showCommunity() end

function CS.BrixaSdkAdapter.showFAQ() end

---@param url? string
function CS.BrixaSdkAdapter.showH5Page(url) end

---@param openScenes integer
function CS.BrixaSdkAdapter.showHikitsugiManageView(openScenes) end

---@param callback? fun(obj: boolean)
function CS.BrixaSdkAdapter.showPolicyTerms(callback) end

---@param url? string
function CS.BrixaSdkAdapter.showQuestionNaireView(url) end

function CS.BrixaSdkAdapter.showSwitchAccountView() end

function CS.BrixaSdkAdapter.showUserCenter() end

---@param filePath? string
---@param cycle integer
function CS.BrixaSdkAdapter.startAudioMixing(filePath, cycle) end

function CS.BrixaSdkAdapter.stopAudioMixing() end

---@param payInfo? string
---@param callback? fun(arg1: integer, arg2: string)
function CS.BrixaSdkAdapter.subscribe(payInfo, callback) end

function CS.BrixaSdkAdapter.unmute() end

---@param userId? string
function CS.BrixaSdkAdapter.unmuteUser(userId) end

---@param playerName? string
---@param playerId? string
---@param serverId? string
---@param sysPhoto? string
---@param extension? string
---@param callback? fun(obj: boolean)
function CS.BrixaSdkAdapter.updateGamePlayer(playerName, playerId, serverId, sysPhoto, extension, callback) end

---@param playerName? string
---@param playerId? string
---@param serverId? string
---@param sysPhoto? string
function CS.BrixaSdkAdapter.updateGamePlayer(playerName, playerId, serverId, sysPhoto) end
