---@meta
-- Generated from the bindings; do not edit.

---@class CS.TcpNetwork: CS.NetworkBase
---@overload fun(maxBytesOnceSent: integer, maxReceiveBuffer: integer): CS.TcpNetwork
CS.TcpNetwork = {}
