---@meta
-- Generated from the bindings; do not edit.

--- How the device reaches the network.
---@enum CS.Engine.Reachability
CS.Engine.Reachability = {
  --- No network at all.
  None = 0,
  --- Through a mobile carrier.
  Carrier = 1,
  --- Through a local network, such as Wi-Fi.
  LocalNetwork = 2,
}
