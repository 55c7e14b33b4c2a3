---@meta
-- Generated from the bindings; do not edit.

--- Fetches the maintenance notice of a game server and shows it in a label.
---@class CS.UIServerStopNotice: CS.Engine.Behaviour
--- Goes into the signature, and is never sent.
---@field appKey string
---@field appid string
---@field lang string
---@field server integer
---@field text CS.Engine.RichLabel
---@field type integer
---@field url string
CS.UIServerStopNotice = {}

---@param server integer
function CS.UIServerStopNotice:GetNotice(server) end

---@param strToEncrypt string
---@return string
function CS.UIServerStopNotice:Md5Sum(strToEncrypt) end
