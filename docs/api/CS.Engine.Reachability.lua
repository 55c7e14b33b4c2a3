---@meta
-- Generated from the bindings; do not edit.

--- How the device reaches the network.
---@enum CS.Engine.Reachability
CS.Engine.Reachability = {
  None = 0,
  Carrier = 1,
  LocalNetwork = 2,
}
