---@meta
-- Generated from the bindings; do not edit.

--- Fetches the maintenance notice of a game server and shows it in a label.
---@class CS.UIServerStopNotice: CS.Engine.Behaviour
--- Goes into the signature, and is never sent.
---@field appKey string?
--- The application's id at the notice service.
---@field appid string
--- The language of the notice asked for.
---@field lang string
--- The game server whose notice is asked for; `GetNotice` sets it.
---@field server integer
--- The label that shows the notice.
---@field text CS.Engine.RichLabel?
--- The kind of notice asked for.
---@field type integer
--- The notice service; the setting "noticeUrl".
---@field url string
CS.UIServerStopNotice = {}

--- Asks the notice service for a server's notice, signed with `appKey`, and shows the first one that comes.
---@param server integer
function CS.UIServerStopNotice:GetNotice(server) end

--- The MD5 of the text's UTF-8, in lower-case hexadecimal.
---@param strToEncrypt string
---@return string
function CS.UIServerStopNotice:Md5Sum(strToEncrypt) end
