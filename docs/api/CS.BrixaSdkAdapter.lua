---@meta
-- Generated from the bindings; do not edit.

--- The one door to the publisher's SDK. This build is connected to none, so apart from opening web pages every
--- operation does nothing, gives a constant answer or calls back at once. It has no state.
---@class CS.BrixaSdkAdapter: CS.System.Object
CS.BrixaSdkAdapter = {}

--- Always 0: no SDK is connected.
---@param adUnitID? string
---@param placementID? string
---@param ext? table
---@param preloadAfterClosed boolean
---@param uuid? string
---@return integer
function CS.BrixaSdkAdapter.AdShow(adUnitID, placementID, ext, preloadAfterClosed, uuid) end

--- Does nothing: no SDK is connected.
---@param id integer
---@param title? string
---@param body? string
---@param deliveryTime integer
---@param badgeNumber integer
---@param reschedule integer
---@param channelId? string
---@param smallIcon? string
function CS.BrixaSdkAdapter.AddLocalPush(id, title, body, deliveryTime, badgeNumber, reschedule, channelId, smallIcon) end

--- Does nothing: no SDK is connected.
---@param json? table
function CS.BrixaSdkAdapter.AddTestDeviceIdentifiers(json) end

--- Does nothing: no SDK is connected.
---@param eventName? string
---@param errorMsg? string
function CS.BrixaSdkAdapter.BRXReportError(eventName, errorMsg) end

--- Does nothing: no SDK is connected.
---@param eventName? string
---@param parameters? table
function CS.BrixaSdkAdapter.BRXReportEvent(eventName, parameters) end

--- Does nothing: no SDK is connected.
---@param eventName? string
---@param parameters? Hashtable|table<any, any>
function CS.BrixaSdkAdapter.CSBRXReportEvent(eventName, parameters) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.InitAd() end

--- Always false: no SDK is connected.
---@return boolean
function CS.BrixaSdkAdapter.IsUseBrixaSdk() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.Login() end

--- Always empty: no SDK is connected.
---@return string
function CS.BrixaSdkAdapter.OSVersion() end

--- Does nothing: no SDK is connected.
---@param adUnitID? string
---@param completionHandler? fun(obj: string)
function CS.BrixaSdkAdapter.Preload(adUnitID, completionHandler) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.RegisterAccountListener() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.RegisterPushListener() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.RegisterRTVoiceCallback() end

--- Does nothing: no SDK is connected.
---@param id integer
function CS.BrixaSdkAdapter.RemoveLocalPush(id) end

--- Does nothing: no SDK is connected.
---@param muted boolean
function CS.BrixaSdkAdapter.SetApplicationMuted(muted) end

--- Does nothing: no SDK is connected.
---@param volume number
function CS.BrixaSdkAdapter.SetApplicationVolume(volume) end

--- Does nothing: no SDK is connected.
---@param json? table
---@param configs? any
---@param callback? fun(arg1: boolean, arg2: string)
function CS.BrixaSdkAdapter.StartWithMediationInfo(json, configs, callback) end

--- Does nothing: no SDK is connected.
---@param json? table
---@param callback? fun(arg1: boolean, arg2: string)
function CS.BrixaSdkAdapter.StartWithMediationInfoNoConfig(json, callback) end

--- Does nothing: no SDK is connected.
---@param streamUrl? string
function CS.BrixaSdkAdapter.addPublishStreamUrlForUniCast(streamUrl) end

--- Does nothing: no SDK is connected.
---@param volume integer
function CS.BrixaSdkAdapter.adjustAudioMixingVolume(volume) end

--- Does nothing: no SDK is connected.
---@param volume integer
function CS.BrixaSdkAdapter.adjustPlaybackSignalVolume(volume) end

--- Does nothing: no SDK is connected.
---@param volume integer
function CS.BrixaSdkAdapter.adjustRecordingSignalVolume(volume) end

--- Always empty: no SDK is connected.
---@return string
function CS.BrixaSdkAdapter.carrier() end

--- Always empty: no SDK is connected.
---@return string
function CS.BrixaSdkAdapter.carrierName() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.closeLoudspeaker() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.closeMic() end

--- Always empty: no SDK is connected.
---@return string
function CS.BrixaSdkAdapter.deviceLanguage() end

--- Always empty: no SDK is connected.
---@return string
function CS.BrixaSdkAdapter.deviceModel() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.disableAudio() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.enableAudio() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.enableLoudspeakerPlay() end

--- Always 0: no SDK is connected.
---@return integer
function CS.BrixaSdkAdapter.getAudioMixingCurrentPosition() end

--- Always 0: no SDK is connected.
---@return integer
function CS.BrixaSdkAdapter.getAudioMixingDuration() end

--- Always 0: no SDK is connected.
---@return number
function CS.BrixaSdkAdapter.getAvailableMemory() end

--- Always 0: no SDK is connected.
---@return integer
function CS.BrixaSdkAdapter.getMediaVolume() end

--- Always 0: no SDK is connected.
---@return number
function CS.BrixaSdkAdapter.getTotalMemory() end

--- Always 0: no SDK is connected.
---@return number
function CS.BrixaSdkAdapter.getUsedMemory() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.hidePolicyTerms() end

--- Reports at once that payments are ready.
---@param payChannel integer
---@param callback? fun(obj: boolean)
---@param requestInfo? string
function CS.BrixaSdkAdapter.initIAP(payChannel, callback, requestInfo) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.initVoiceSDK() end

--- Does nothing: no SDK is connected.
---@param channelName? string
---@param userId? string
function CS.BrixaSdkAdapter.joinChannel(channelName, userId) end

--- Does nothing: no SDK is connected.
---@param channelName? string
function CS.BrixaSdkAdapter.leaveChannel(channelName) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.mute() end

--- Does nothing: no SDK is connected.
---@param userId? string
function CS.BrixaSdkAdapter.muteUser(userId) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.offline() end

--- Does nothing: no SDK is connected.
---@param json? table
function CS.BrixaSdkAdapter.onBizInfoResponse(json) end

--- Does nothing: no SDK is connected.
---@param playerId? string
---@param playerName? string
---@param serverId? string
---@param appVersion? string
---@param vipLevel? string
function CS.BrixaSdkAdapter.online(playerId, playerName, serverId, appVersion, vipLevel) end

--- Does nothing: no SDK is connected.
---@param url? string
function CS.BrixaSdkAdapter.openAppStore(url) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.openLoudspeaker() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.openMic() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.openPushNotificationsSettings() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.pauseAudioMixing() end

--- Does nothing: no SDK is connected.
---@param reviewing integer
function CS.BrixaSdkAdapter.paymentSetGameReviewing(reviewing) end

--- Always empty: no SDK is connected.
---@return string
function CS.BrixaSdkAdapter.platform() end

--- Calls back at once with code 0 and an empty message.
---@param payinfo? string
---@param callback? fun(arg1: integer, arg2: string)
function CS.BrixaSdkAdapter.purchase(payinfo, callback) end

--- Does nothing: no SDK is connected.
---@param action integer
function CS.BrixaSdkAdapter.pushAction(action) end

--- Any thread that logs may call this, so it must stay free of shared state.
---@param exceptionName? string
---@param exceptionReason? string
function CS.BrixaSdkAdapter.recordException(exceptionName, exceptionReason) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.registerForPushNotifications() end

--- Does nothing: no SDK is connected.
---@param callback? fun(arg1: boolean, arg2: integer)
function CS.BrixaSdkAdapter.registerUnreadMessageListener(callback) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.reline() end

--- Does nothing: no SDK is connected.
---@param streamUrl? string
function CS.BrixaSdkAdapter.removePublishStreamUrl(streamUrl) end

--- Does nothing: no SDK is connected.
---@param eventName? string
---@param json? table
---@param platforms? table
function CS.BrixaSdkAdapter.reportCustomEvent(eventName, json, platforms) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.reportEnterGameStore() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.reportEnterGiftBagStore() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.reportFinishGuide() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.reportGetGift() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.reportJoinGroup() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.reportPvp() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.reportShare() end

--- Reports at once that access was granted.
---@param callback? fun(obj: boolean)
function CS.BrixaSdkAdapter.requestAccessForCamera(callback) end

--- Reports at once that access was granted.
---@param callback? fun(obj: boolean)
function CS.BrixaSdkAdapter.requestAccessForMic(callback) end

--- Does nothing: no SDK is connected.
---@param productIds? Array<string>|string[]
---@param callback? fun(arg1: boolean, arg2: string)
function CS.BrixaSdkAdapter.requestProductList(productIds, callback) end

--- Does nothing: no SDK is connected.
---@param productIds? Array<string>|string[]
---@param callback? fun(arg1: boolean, arg2: string)
function CS.BrixaSdkAdapter.requestSubscribeProductList(productIds, callback) end

--- Does nothing: no SDK is connected.
---@param pids? Array<string>|string[]
---@param payChannel integer
---@param callback? fun(arg1: boolean, arg2: string)
function CS.BrixaSdkAdapter.requestSubscriptionStatus(pids, payChannel, callback) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.restoreTransaction() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.resumeAudioMixing() end

--- Does nothing: no SDK is connected.
---@param language integer
function CS.BrixaSdkAdapter.setAppLanguage(language) end

--- Does nothing: no SDK is connected.
---@param version? string
function CS.BrixaSdkAdapter.setAppVersion(version) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.setAudienceClientRole() end

--- Does nothing: no SDK is connected.
---@param position integer
function CS.BrixaSdkAdapter.setAudioMixingPosition(position) end

--- Does nothing: no SDK is connected.
---@param profile integer
---@param scenario integer
function CS.BrixaSdkAdapter.setAudioProfile(profile, scenario) end

--- Does nothing: no SDK is connected.
---@param interval integer
function CS.BrixaSdkAdapter.setAudioVolumeIndicationInterval(interval) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.setBroadcasterClientRole() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.setChannelCommuniactionMode() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.setChannelLiveBroadcastingMode() end

--- Does nothing: no SDK is connected.
---@param reviewing integer
function CS.BrixaSdkAdapter.setGameReviewing(reviewing) end

--- Does nothing: no SDK is connected.
---@param volume integer
function CS.BrixaSdkAdapter.setMediaVolume(volume) end

--- Calls back at once with 0; nothing is shared.
---@param platform integer
---@param url? string
---@param title? string
---@param content? string
---@param imageUrl? string
---@param shareName? string
---@param resultCallback? fun(obj: integer)
function CS.BrixaSdkAdapter.shareLink(platform, url, title, content, imageUrl, shareName, resultCallback) end

--- Calls back at once with 0; nothing is shared.
---@param platform integer
---@param imageLocalPath? string
---@param shareName? string
---@param shareContent? string
---@param resultCallback? fun(obj: integer)
function CS.BrixaSdkAdapter.sharePhoto(platform, imageLocalPath, shareName, shareContent, resultCallback) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.showCommunity() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.showFAQ() end

--- Opens the address with the system's opener.
---@param url? string
function CS.BrixaSdkAdapter.showH5Page(url) end

--- Does nothing: no SDK is connected.
---@param openScenes integer
function CS.BrixaSdkAdapter.showHikitsugiManageView(openScenes) end

--- Does nothing: no SDK is connected.
---@param callback? fun(obj: boolean)
function CS.BrixaSdkAdapter.showPolicyTerms(callback) end

--- Opens the address with the system's opener.
---@param url? string
function CS.BrixaSdkAdapter.showQuestionNaireView(url) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.showSwitchAccountView() end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.showUserCenter() end

--- Does nothing: no SDK is connected.
---@param filePath? string
---@param cycle integer
function CS.BrixaSdkAdapter.startAudioMixing(filePath, cycle) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.stopAudioMixing() end

--- Does nothing: no SDK is connected.
---@param payInfo? string
---@param callback? fun(arg1: integer, arg2: string)
function CS.BrixaSdkAdapter.subscribe(payInfo, callback) end

--- Does nothing: no SDK is connected.
function CS.BrixaSdkAdapter.unmute() end

--- Does nothing: no SDK is connected.
---@param userId? string
function CS.BrixaSdkAdapter.unmuteUser(userId) end

--- Does nothing: no SDK is connected.
---@param playerName? string
---@param playerId? string
---@param serverId? string
---@param sysPhoto? string
---@param extension? string
---@param callback? fun(obj: boolean)
function CS.BrixaSdkAdapter.updateGamePlayer(playerName, playerId, serverId, sysPhoto, extension, callback) end

--- Does nothing: no SDK is connected.
---@param playerName? string
---@param playerId? string
---@param serverId? string
---@param sysPhoto? string
function CS.BrixaSdkAdapter.updateGamePlayer(playerName, playerId, serverId, sysPhoto) end
