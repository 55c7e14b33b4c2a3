---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.WebRequest: CS.Engine.Operation
---@field Bytes string read-only
---@field Error string read-only
---@field IdleTimeout number
---@field Md5 string read-only
---@field Outcome CS.Engine.WebOutcome read-only
---@field ReceivedBytes integer read-only
---@field StatusCode integer read-only
---@field Succeeded boolean read-only
---@field Text string read-only
---@field Texture CS.Engine.ImageTexture read-only
---@field Timeout number
---@field Url string read-only
CS.Engine.WebRequest = {}

function CS.Engine.WebRequest:Abort() end

function CS.Engine.WebRequest:Dispose() end

---@param name string
---@return string
function CS.Engine.WebRequest:GetResponseHeader(name) end

---@return CS.Engine.WebRequest
function CS.Engine.WebRequest:Send() end

---@param name string
---@param value string
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest:SetHeader(name, value) end

---@param first integer
---@param last integer
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest:SetRange(first, last) end

---@param url string
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest.Get(url) end

---@param url string
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest.GetTexture(url) end

---@param url string
---@param body string
---@param contentType string
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest.Post(url, body, contentType) end
