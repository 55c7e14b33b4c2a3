---@meta
-- Generated from the bindings; do not edit.

--- The TCP client that scripts make, connect and hand to `XLuaManager.SetNetWork`.
---@class CS.TcpNetwork: CS.NetworkBase
---@overload fun(maxBytesOnceSent: integer, maxReceiveBuffer: integer): CS.TcpNetwork
CS.TcpNetwork = {}
