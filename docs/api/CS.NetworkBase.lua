---@meta
-- Generated from the bindings; do not edit.

--- A connection to the game server. Its members belong to the main thread, and so do its callbacks, which
--- `UpdateNetwork` raises; only reading and writing the socket happens on worker threads. Abstract: every object of it
--- is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.NetworkBase: CS.System.Object
--- The socket of the last connection, nil before the first; scripts can only pass it on.
---@field ClientSocket userdata? read-only
--- Gets the client, a code from -1 to -5 that says why, and a message.
---@field OnClosed fun(arg1: any, arg2: integer, arg3: string)?
--- Gets the client, 0 and a message.
---@field OnConnect fun(arg1: any, arg2: integer, arg3: string)?
--- Gets the code and the body of each packet.
---@field ReceivePkgHandle fun(arg1: integer, arg2: string)?
--- Only kept: packets are always sent whole.
---@field mMaxBytesOnceSent integer read-only
CS.NetworkBase = {}

--- Ends the connection and its threads. The packets it received before are still delivered, ahead of the close.
---@param message string
function CS.NetworkBase:Close(message) end

--- Closes the last connection and waits up to 300 ms for a new one.
function CS.NetworkBase:Connect() end

--- Closes the connection as Close does, reporting it as deliberate.
function CS.NetworkBase:Dispose() end

--- Whether the client is connected now; false while a connection is still being made.
---@return boolean
function CS.NetworkBase:IsConnect() end

--- Sends a whole packet, header included, as it is.
---@param msgObj string
function CS.NetworkBase:SendMessage(msgObj) end

--- Where the next `Connect` goes; the present connection is left alone.
---@param ip string
---@param port integer
function CS.NetworkBase:SetHostPort(ip, port) end

--- Starts the workers that are not there yet. Without a socket there is nothing to start.
function CS.NetworkBase:StartAllThread() end

--- Stops the workers and waits for them to end. The connection then counts as lost. What it received is still handed to
--- the scripts, before the news of its end and whatever comes next.
function CS.NetworkBase:StopAllThread() end

--- Closes the connection when the device has lost its network.
function CS.NetworkBase:UpdateNetStat() end

--- Delivers what has happened in the order it happened: the packets, up to a bound a frame, and the events, each after
--- the packets that came before it. What waits past the bound waits for the next frames, and so does news that came
--- after it, though it be of another connection.
function CS.NetworkBase:UpdateNetwork() end
