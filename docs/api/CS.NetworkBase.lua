---@meta
-- Generated from the bindings; do not edit.

---@class CS.NetworkBase: CS.System.Object
---@field ClientSocket userdata read-only
---@field OnClosed fun(arg1: any, arg2: integer, arg3: string)
---@field OnConnect fun(arg1: any, arg2: integer, arg3: string)
---@field ReceivePkgHandle fun(arg1: integer, arg2: string)
---@field mMaxBytesOnceSent integer read-only
CS.NetworkBase = {}

---@param message string
function CS.NetworkBase:Close(message) end

function CS.NetworkBase:Connect() end

function CS.NetworkBase:Dispose() end

---@return boolean
function CS.NetworkBase:IsConnect() end

---@param msgObj string
function CS.NetworkBase:SendMessage(msgObj) end

---@param ip string
---@param port integer
function CS.NetworkBase:SetHostPort(ip, port) end

function CS.NetworkBase:StartAllThread() end

function CS.NetworkBase:StopAllThread() end

function CS.NetworkBase:UpdateNetStat() end

function CS.NetworkBase:UpdateNetwork() end
