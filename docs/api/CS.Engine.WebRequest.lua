---@meta
-- Generated from the bindings; do not edit.

--- One request to an HTTP server or for a local file, which the main thread sends and then polls. Whatever goes wrong
--- on the way ends up in `Outcome` and `Error`; nothing is thrown or logged.
---@class CS.Engine.WebRequest: CS.Engine.Operation
--- The whole body; empty before the end, after a network error, and when it went to a file.
---@field Bytes string read-only
--- What went wrong, or nil while nothing has.
---@field Error string? read-only
--- The real seconds that may pass without a byte arriving; 0 for no limit.
---@field IdleTimeout number
--- Whether the request ended as a `DataError` because the disk is full.
---@field IsDiskFull boolean read-only
--- The MD5 of a body that went to a file, in lower-case hexadecimal, when it was asked for.
---@field Md5 string? read-only
--- How the request ended, or that it is still pending.
---@field Outcome CS.Engine.WebOutcome read-only
--- How much of the body has arrived so far.
---@field ReceivedBytes integer read-only
--- The status of the answer, or 0 while there is none. A local file that opens has 200.
---@field StatusCode integer read-only
--- Whether a whole answer with a 2xx status came.
---@field Succeeded boolean read-only
--- The body read as UTF-8, without a byte-order mark.
---@field Text string read-only
--- The picture that `GetTexture` fetched, or nil. Whoever reads it must destroy it.
---@field Texture CS.Engine.ImageTexture? read-only
--- The real seconds that the whole request may take, on the engine's clock; 0 for no limit.
---@field Timeout number
--- The address asked for.
---@field Url string read-only
CS.Engine.WebRequest = {}

--- Ends the request at once as a network error, unless it has ended already.
function CS.Engine.WebRequest:Abort() end

--- Aborts the request and deletes a file that was not taken. A body in memory stays readable.
function CS.Engine.WebRequest:Dispose() end

--- A header of the answer, by a name in any case, or nil when it has none such.
---@param name string
---@return string?
function CS.Engine.WebRequest:GetResponseHeader(name) end

--- Starts the request, and returns it; poll `IsDone` or wait for it.
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest:Send() end

--- Adds a header to send, and returns the request.
---@param name string
---@param value string
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest:SetHeader(name, value) end

--- Asks for the bytes from `first` up to and including `last`.
---@param first integer
---@param last integer
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest:SetRange(first, last) end

--- A GET of an address, to be sent with `Send`.
---@param url string
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest.Get(url) end

--- A GET of a PNG or JPG file, which fails when it is neither.
---@param url string
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest.GetTexture(url) end

--- A POST of a body of the given type, to be sent with `Send`.
---@param url string
---@param body string
---@param contentType string
---@return CS.Engine.WebRequest
function CS.Engine.WebRequest.Post(url, body, contentType) end
